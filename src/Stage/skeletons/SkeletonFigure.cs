using SkiaSharp;

namespace Staging;

/// <summary>Shows a skeleton with its origin at the object's pivot, and plays its animations in scaled time.</summary>
public sealed class SkeletonFigure : Graphic
{
    private readonly SortedList<int, SkeletonTrack> tracks = [];
    private SkeletonPose? pose;

    /// <summary>Raised by <see cref="Play"/> before it returns.</summary>
    public event Action<SkeletonAnimation>? Started;

    /// <summary>Raised at the end of every pass.</summary>
    public event Action<SkeletonAnimation>? Completed;

    /// <summary>New data starts at rest.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    }

    protected override int TextureRevision => Data?.Slots.Sum(static slot => slot.Picture.Revision) ?? 0;

    protected internal override SKRect PaintedArea
    {
        get
        {
            var area = SKRect.Empty;
            for (var i = 0; i < (Data?.Slots.Length ?? 0); i++)
            {
                var slot = MatrixOf(i).MapRect(Flip(Data!.Slots[i].Area));
                area = i == 0 ? slot : SKRect.Union(area, slot);
            }

            return area;
        }
    }

    /// <summary>Makes a figure on a new object that is named after its data, as the last child of a parent.</summary>
    public static SkeletonFigure Create(SkeletonData data, SceneObject parent, Material? material) =>
        parent.AddChild(new SceneObject(data.Name)).Add(new SkeletonFigure { Data = data, Material = material });

    /// <summary>The animation on a track, also when it holds its last pose; nothing for the empty animation.</summary>
    public SkeletonAnimation? AnimationOn(int track) =>
        tracks.GetValueOrDefault(track) is { IsFading: false } found ? found.Animation : null;

    /// <summary>Drops every animation and returns to the rest pose.</summary>
    public void Reset()
    {
        tracks.Clear();
        pose = Data is null ? null : new SkeletonPose(Data);
        Changed();
    }

    public void Play(SkeletonAnimation animation, bool loop, int track = 0)
    {
        tracks[track] = new SkeletonTrack(animation, loop);
        Repose();
        Started?.Invoke(animation);
    }

    /// <summary>Plays the skeleton's first animation, if it has one.</summary>
    public void PlayFirst(bool loop, int track = 0)
    {
        if (Data?.Animations is [var first, ..]) Play(first, loop, track);
    }

    /// <summary>Plays the empty animation: the track returns to the rest pose over the mix time.</summary>
    public void PlayEmpty(float mixTime, int track = 0)
    {
        if (mixTime > 0) tracks.GetValueOrDefault(track)?.FadeOut(mixTime);
        else tracks.Remove(track);
        Repose();
    }

    /// <summary>Sizes the rectangle to the skeleton's bounds and sets its pivot so that it lies around the figure.</summary>
    public void FitToBounds()
    {
        if (Data?.Bounds is { Width: > 0, Height: > 0 } bounds)
            (Owner.Size, Owner.Pivot) = (bounds.Size, -bounds.Min / bounds.Size);
    }

    protected internal override void OnFrame()
    {
        if (tracks.Count == 0 || Stage.Time.Delta == 0) return;
        foreach (var (number, track) in tracks.ToArray())
        {
            if (track.IsStill) continue;
            var completed = track.Advance(Stage.Time.Delta);
            if (track.Weight == 0) tracks.Remove(number);
            Repose();
            if (completed) Completed?.Invoke(track.Animation);
        }
    }

    protected internal override void Draw(SKCanvas canvas, Brush brush)
    {
        for (var i = 0; i < (Data?.Slots.Length ?? 0); i++)
        {
            if (pose!.AlphaOf(i) <= 0) continue;
            canvas.Save();
            canvas.Concat(MatrixOf(i));
            Data!.Slots[i].Picture.Draw(canvas, Flip(Data.Slots[i].Area), brush.ForTexture(pose.AlphaOf(i)));
            canvas.Restore();
        }
    }

    private SKMatrix MatrixOf(int slot) => Renderer.ForCanvas(pose!.MatrixOf(slot), height: 0);

    private void Repose()
    {
        pose?.Apply(tracks.Values);
        Changed();
    }
}
