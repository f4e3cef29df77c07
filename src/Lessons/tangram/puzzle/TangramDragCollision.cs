namespace Lessons.Tangram;

/// <summary>Lets the child drag and turn a piece, and lights up the place that it would snap to.</summary>
public sealed partial class TangramDragCollision : Component, IPressHandler, IDragHandler
{
    /// <summary>Set by a drag, so that the click which ends it turns nothing.</summary>
    public bool IsDrag { get; private set; }

    /// <summary>The piece's units.</summary>
    public List<SceneObject> ThisChildren { get; private set; } = [];

    /// <summary>The silhouette's units.</summary>
    public List<SceneObject> TangramBG { get; private set; } = [];

    public Color InitialColor { get; } = Color.Hex("#" + TangramLocal.InitialColor).WithAlpha(TangramLocal.TransparencyBG);

    public Color PairColor { get; } = Color.Hex("#" + TangramLocal.PairColor);

    private static TangramMain Puzzle => TangramMain.Instance;

    private static GamFrameworkUI Frame => GamFrameworkUI.Instance;

    private float SnapDistance => Frame.Ratio * Puzzle.AdsorptionDistance.GetValueOrDefault(Owner.Name);

    public void OnPress(PointerEvent pointer) => Frame.PlayOrStopAudio(TangramLocal.PressDownAudioD, isStopAll: true);

    public void OnDrag(PointerEvent pointer)
    {
        IsDrag = true;
        Owner.WorldPosition = KeptInView(pointer.Position);
        Owner.MakeLastSibling();

        var fits = SnapOffset(SnapDistance) is not null;
        if (fits) Puzzle.ClearLoseEfficacyPair();
        Highlight(fits && NowPair.Values.All(unit => Puzzle.TangramBG[unit] == TangramMain.Free) ? [.. NowPair.Values] : []);
    }

    public void OnDragEnd(PointerEvent pointer) => Adsorption(SnapDistance);

    protected override void OnFirstActive()
    {
        Stage.Pointer.MultiTouch = false;
        Owner.Require<Button>().Clicked += Tap;
        ThisChildren = TangramMain.UnitsOf(Owner);
        TangramBG = [.. Puzzle.TangramBG.Keys];
    }

    // A mouse can go on dragging outside the window, and would leave the piece where nobody can get it.
    private static Vector2 KeptInView(Vector2 point)
    {
        var view = Frame.PeripheralArea;
        return Vector2.Clamp(point, view.ToWorld(view.Rect.Min), view.ToWorld(view.Rect.Max));
    }

    private void Tap()
    {
        if (!IsDrag && Puzzle.OptionIsRotate)
        {
            Owner.MakeLastSibling();
            Owner.Rotation -= Puzzle.Angle;
            Adsorption(SnapDistance);
            Highlight([]);
        }
        IsDrag = false;
    }

    private void Highlight(HashSet<SceneObject> lit)
    {
        foreach (var unit in TangramBG) unit.Require<Image>().Color = lit.Contains(unit) ? PairColor : InitialColor;
        Puzzle.TangramBGCollect.Require<SolidFace>().Show(TangramBG);
    }
}
