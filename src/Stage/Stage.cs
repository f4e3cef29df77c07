using SkiaSharp;

namespace Staging;

/// <summary>The scene runtime: it owns the frame loop and every service that components use. One exists at a time.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly Renderer renderer = new();

    public Stage(StageSetup setup)
    {
        current = this;
        Log.Sink = setup.Log;
        Platform = setup.Platform;
        Folders = setup.Folders;
        Screen = new Screen(setup.ScreenWidth, setup.ScreenHeight);
        Clock = setup.Clock;
        Random = setup.Random;
        Time = new StageTime(Clock);
        Preferences = new Preferences(Path.Combine(Folders.Persistent, "preferences.json"));
        Resources = new Resources(Folders.Resources);
        Scenes = new SceneDirector(setup.Scenes);
        Microphone = new Microphone(setup.Microphone);
        Cameras = new Cameras(setup.Cameras);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage has been made.");

    public PlatformKind Platform { get; }
    public Folders Folders { get; }
    public Screen Screen { get; }
    public TimeProvider Clock { get; }
    public Random Random { get; }
    public StageTime Time { get; }
    public Preferences Preferences { get; }
    public Resources Resources { get; }
    public SceneDirector Scenes { get; }
    public Microphone Microphone { get; }
    public Cameras Cameras { get; }
    public Pointer Pointer { get; } = new();
    public Mixer Mixer { get; } = new();
    public Network Network { get; } = new();
    public TweenPlayer Tweens { get; } = new();
    public Background Background { get; } = new();
    public StageMemory Memory { get; } = new();

    internal Cast Cast { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Advances everything by the time the clock has moved since the last frame.</summary>
    public void RunFrame()
    {
        Time.Advance();
        Background.DeliverResults();
        Network.WatchForStalls(Time.RealDelta);
        Microphone.Step();
        Cameras.Step();
        Scenes.ActivateLoaded();
        Cast.RunFirstActiveSteps();
        while (Time.TakeFixedStep()) Cast.Each(static component => component.OnFixedStep());
        Pointer.Step();
        Cast.Each(static component => component.OnFrame());
        Routines.Resume();
        Tweens.Step(Time);
        Cast.RunFirstActiveSteps();
        Cast.Each(static component => component.OnLayout());
        Routines.ResumeAtFrameEnd();
        Memory.Step(Time.RealDelta);
    }

    /// <summary>
    /// Redraws what changed on a canvas that still holds the last frame, and returns that area (empty if none).
    /// </summary>
    public SKRectI Draw(SKCanvas canvas) => renderer.DrawChanges(canvas, Scenes.MainCamera);

    /// <summary>Makes the next <see cref="Draw"/> paint everything, for a canvas that lost its content.</summary>
    public void RedrawAll() => renderer.Forget();

    /// <summary>Draws the screen as it stands into a new texture.</summary>
    public Texture Capture() => new(new Renderer().Snapshot(Scenes.MainCamera));

    /// <summary>Tells the components that the program gained or lost the user's attention.</summary>
    public void SetFocus(bool focused) => Cast.Each(component => component.OnFocusChanged(focused));

    /// <summary>Ends the run: every object is destroyed, so destroy steps run, and open requests are dropped.</summary>
    public void Dispose()
    {
        Scenes.DestroyEverything();
        Microphone.End();
        Cameras.StopAll();
        Network.Dispose();
        // A cancelled download needs a moment to remove its temporary file.
        Background.WaitUntilIdle(TimeSpan.FromSeconds(1));
    }
}
