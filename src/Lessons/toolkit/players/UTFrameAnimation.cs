namespace Lessons.Toolkit;

/// <summary>Flips an image through a list of sprites, at a pace that is counted in frames and not in time.</summary>
public sealed class UTFrameAnimation : Component
{
    private const int NoSequence = -1;
    private const float NominalFrameRate = 30;

    public Image? image;

    /// <summary>The frames in play.</summary>
    public List<Sprite?> sprite_list = [];

    /// <summary>Further lists of frames; each cycle goes on with the one after <see cref="SequenceID"/>.</summary>
    public List<List<Sprite?>> Sequence = [];

    public int SequenceID = NoSequence;
    public bool loop = true;
    public animStatus status;

    /// <summary>Called at the end of the next cycle only.</summary>
    public Action? onComplete;

    /// <summary>The sprites that <see cref="FrameAnimationInit"/> loaded, for the caller to play.</summary>
    public List<Sprite?> spriteList = [];

    /// <summary>Called by <see cref="FrameAnimationStop"/>.</summary>
    public Action? EndEvent;

    /// <summary>Called at the end of every cycle, before <see cref="onComplete"/>.</summary>
    public Action? CircleEvent;

    /// <summary>Called at the end of every cycle, after <see cref="onComplete"/>.</summary>
    public Action? changeEvent;

    public int currentFrameIndex;
    public float framerate = 20;

    /// <summary>Loads the built-in sprites whose names are the path followed by 0, 1, 2 and so on.</summary>
    public void FrameAnimationInit(string path, int imgageNum)
    {
        for (var i = 0; i < imgageNum; i++) spriteList.Add(Stage.Resources.LoadSprite($"{path}{i}"));
    }

    public void FrameAnimationPlay(IEnumerable<Sprite?> _list, Image myImage, bool _loop, int frame)
    {
        // The list may be the very one that is about to be emptied.
        Sprite?[] frames = [.. _list];
        ClearSequence();
        (SequenceID, currentFrameIndex) = (0, 0);
        Log.Info($"_list Count = {frames.Length}");
        sprite_list.AddRange(frames);
        Log.Info($"sprite_list Count = {sprite_list.Count}");
        Log.Info($"image = {image}");
        if (frames.Length == 0) return;

        myImage.Sprite = frames[0];
        (image, loop, currentFrameIndex, status) = (myImage, _loop, frame, animStatus.running);
    }

    public void FrameAnimationPause() => status = animStatus.pause;

    public void FrameAnimationContinue() => status = animStatus.running;

    public void FrameAnimationReplay() => currentFrameIndex = 0;

    public void FrameAnimationStop()
    {
        (status, currentFrameIndex) = (animStatus.stop, 0);
        EndEvent?.Invoke();
    }

    public void OnComplete(Action? _event) => onComplete = _event;

    public void SetEndEvent(Action? _event) => EndEvent = _event;

    public void SetCircleEvent(Action? _event) => CircleEvent = _event;

    public void ClearSequence()
    {
        status = animStatus.stop;
        sprite_list.Clear();
        Sequence.Clear();
    }

    /// <summary>Goes on to the next list of <see cref="Sequence"/>, or notes that there is none.</summary>
    public void SequenceRule()
    {
        if (SequenceID == NoSequence) return;
        if (SequenceID < Sequence.Count - 1) sprite_list = [.. Sequence[++SequenceID]];
        else SequenceID = NoSequence;
    }

    protected override void OnFrame()
    {
        if (status != animStatus.running) return;
        if (Stage.Time.FrameCount % Step == 0) currentFrameIndex++;
        if (currentFrameIndex >= sprite_list.Count) EndCycle();
        if (sprite_list.Count == 0) Log.Error("动画序列帧为空！");
        else image?.Sprite = sprite_list[currentFrameIndex];
    }

    /// <summary>The animation advances on the frames whose count is a whole multiple of this.</summary>
    private float Step
    {
        get
        {
            // A step such as 1.5 has whole multiples. One such as 1.2, which a float cannot hold exactly, never would.
            const int FinestFraction = 256;
            var step = NominalFrameRate / framerate;
            return float.IsInteger(step * FinestFraction) ? step : Math.Max(1, MathF.Round(step));
        }
    }

    private void EndCycle()
    {
        SequenceRule();
        currentFrameIndex = 0;
        CircleEvent?.Invoke();
        onComplete?.Invoke();
        onComplete = null;
        changeEvent?.Invoke();
        if (!loop && SequenceID == NoSequence) (status, currentFrameIndex) = (animStatus.stop, sprite_list.Count - 1);
    }
}
