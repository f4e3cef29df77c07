namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    private const float ScrollSeconds = 0.5f;

    private static readonly Vector2 Middle = new(0.5f);

    public float gameLandscapeWidth = 2284;
    public float gameLandScapeHeight = 1284;
    public float gamePortraitWidth = 1284;
    public float gamePortraitHeight = 2284;

    /// <summary>Fits an object to the screen: by its scale for <paramref name="kind"/> 0, otherwise by its size.</summary>
    public void Adapt(SceneObject obj, int kind, bool isPortrait)
    {
        if (kind == 0) ScaleAdapt(obj, isPortrait);
        else SizeDeltaAdapt(obj, isPortrait);
    }

    public void ScaleAdapt(SceneObject obj, bool isPortrait) => obj.Scale = new Vector2(FittingFactor(isPortrait));

    public void SizeDeltaAdapt(SceneObject obj, bool isPortrait) => obj.Size *= FittingFactor(isPortrait);

    /// <summary>Centres an object on a point of its parent, given as fractions of the parent's size.</summary>
    public void AnchorMinMax(SceneObject obj, Vector2 vector2)
    {
        (obj.AnchoredPosition, obj.Pivot) = (Vector2.Zero, Middle);
        obj.SetAnchors(vector2);
    }

    public SceneObject? Find(string str) => Stage.Scenes.Find(str);

    public SceneObject? Find(SceneObject transofrm, string str) => transofrm.Find(str);

    public void SetParent(SceneObject obj, string parentPos)
    {
        if (FoundObject(parentPos, out var parent)) obj.SetParent(parent);
    }

    public void AnchoredPosition(SceneObject obj, Vector2 vector2) => obj.AnchoredPosition = vector2;

    public void AnchorPosition(SceneObject obj, Vector2 vector2) => AnchoredPosition(obj, vector2);

    public Vector2 LocalPosition(SceneObject obj, Vector2 vector2) => obj.LocalPosition = vector2;

    public Vector2 Position(SceneObject obj, Vector2 vector2) => obj.WorldPosition = vector2;

    public void SizeDelta(SceneObject obj, Vector2 vector2) => obj.Size = vector2;

    public void LocalScale(SceneObject obj, Vector2 vector2) => obj.Scale = vector2;

    public void Rotation(SceneObject obj, float angle) => obj.Rotation = angle;

    public void ImageToTiled(Image image, float num) => (image.Mode, image.PixelDensity) = (ImageMode.Tiled, num);

    public void ImageToSliced(Image image) => image.Mode = ImageMode.Sliced;

    /// <summary>A world point on the screen; without a camera the point stays as it is.</summary>
    public Vector2 ToScreenPosition(Vector2 vector) => MainCamera()?.ToScreen(vector) ?? vector;

    /// <summary>A screen point in the world; without a camera the point stays as it is.</summary>
    public Vector2 ToWorldPosition(Vector2 vector) => MainCamera()?.ToWorld(vector) ?? vector;

    /// <summary>Whether a screen point hits a graphic of the object or of one below it.</summary>
    public bool isInObject(SceneObject myObject, Vector2 screenPosition) =>
        myObject.GetOrAdd<Raycaster>().HitsAt(screenPosition).Any();

    public void ScrollViewMoveToItemVerticalGrid(SceneObject m_view, SceneObject m_content, int index)
    {
        if (FoundComponent<GridLayout>(m_content, out var grid))
            ScrollDown(m_view, m_content, grid.CellSize.Y, grid.Spacing.Y, index);
    }

    public void ScrollViewMoveToItemHorizontalGrid(SceneObject m_view, SceneObject m_content, int index)
    {
        if (FoundComponent<GridLayout>(m_content, out var grid))
            ScrollRight(m_view, m_content, grid.CellSize.X, grid.Spacing.X, index);
    }

    public void ScrollViewMoveToItemVertical(SceneObject view, SceneObject content, float cellHeight, int index)
    {
        if (FoundComponent<VerticalLayout>(content, out var column)) ScrollDown(view, content, cellHeight, column.Spacing, index);
    }

    public void ScrollViewMoveToItemHorizontal(SceneObject view, SceneObject content, float cellWidth, int index)
    {
        if (FoundComponent<HorizontalLayout>(content, out var row)) ScrollRight(view, content, cellWidth, row.Spacing, index);
    }

    private static void ScrollDown(SceneObject view, SceneObject content, float cell, float spacing, int index) =>
        content.MoveLocalTo(new Vector2(0, ScrollOffset(view.Rect.Height, content, cell, spacing, index)), ScrollSeconds);

    private static void ScrollRight(SceneObject view, SceneObject content, float cell, float spacing, int index) =>
        content.MoveLocalTo(new Vector2(-ScrollOffset(view.Rect.Width, content, cell, spacing, index), 0), ScrollSeconds);

    private static float ScrollOffset(float viewLength, SceneObject content, float cell, float spacing, int index)
    {
        var step = cell + spacing;
        return Math.Min(step * index, step * content.Children.Count - viewLength - spacing);
    }

    private static Camera? MainCamera() =>
        FoundObject("Main Camera", out var holder) && FoundComponent<Camera>(holder, out var camera) ? camera : null;

    /// <summary>The scale that fits a design size by its width, or by its height on a screen that is wide for it.</summary>
    internal static float FittingFactor(Vector2 design, bool isPortrait)
    {
        var (width, height) = (Stage.Screen.Width, Stage.Screen.Height);
        return width < (isPortrait ? height : 2 * height) ? width / design.X : height / design.Y;
    }

    private float FittingFactor(bool isPortrait) => FittingFactor(
        isPortrait ? new(gamePortraitWidth, gamePortraitHeight) : new(gameLandscapeWidth, gameLandScapeHeight), isPortrait);
}
