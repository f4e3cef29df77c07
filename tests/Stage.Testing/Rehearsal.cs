using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Staging.Testing;

/// <summary>
/// Runs a stage without a window, on a stepped clock. An exception in a step, routine or callback fails the test.
/// </summary>
public partial class Rehearsal : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly TemporaryFolder scratch = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Line)> log = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly HashSet<Task> stalled = [];
    private readonly float[] sound = new float[Mixer.Rate / 60 * Mixer.Channels];
    private readonly SKBitmap screen;
    private bool ended;

    /// <param name="adjust">Changes the default set-up: 1280x720, Android, the real assets, an empty persistent folder.</param>
    public Rehearsal(Func<StageSetup, StageSetup>? adjust = null)
    {
        var setup = new StageSetup
        {
            Folders = new Folders(Repository.Assets, scratch.Path),
            Clock = Clock,
            Random = new Random(1),
            Log = (level, line) =>
            {
                log.Enqueue((level, line));
                if (level == LogLevel.Fault) faults.Enqueue(line);
            },
        };
        Stage = new Stage(adjust?.Invoke(setup) ?? setup);
        screen = new SKBitmap(Stage.Screen.Width, Stage.Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Stage.RunFrame();
    }

    public Stage Stage { get; }
    public SteppedClock Clock { get; } = new();

    /// <summary>How long in real time the clock stands for background work before it takes that work to be stalled.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    public IEnumerable<string> Log => log.Select(entry => entry.Line);

    public IEnumerable<string> LogAt(LogLevel level) => log.Where(entry => entry.Level == level).Select(entry => entry.Line);

    /// <summary>Opens a scene of the given objects on a screen canvas, and returns the canvas.</summary>
    public SceneObject Show(params SceneObject[] objects)
    {
        var canvas = Scenery.ScreenCanvas("Canvas").Containing(objects);
        Stage.Scenes.Open(new Scene("Rehearsal", () => [canvas]));
        ThrowFaults();
        return canvas;
    }

    /// <summary>Runs frames. Background work takes no stage time: each frame waits for it first.</summary>
    public void Step(int frames = 1, float secondsEach = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            AwaitBackground();
            Clock.Advance(secondsEach);
            Stage.RunFrame();
            Stage.Mixer.Mix(sound);
            ThrowFaults();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs until a condition holds and returns the seconds that took.</summary>
    public float RunUntil(Func<bool> condition, float limit = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"Waited {limit} s for {what}. The log ends:\n{string.Join('\n', Log.TakeLast(15))}");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Runs for a time and returns the mixed stereo samples.</summary>
    public float[] Listen(float seconds)
    {
        List<float> heard = [];
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
        {
            Step();
            heard.AddRange(sound);
        }

        return [.. heard];
    }

    /// <summary>Runs for a time and returns the loudest sample.</summary>
    public float Loudness(float seconds) => Listen(seconds).Max(Math.Abs);

    /// <summary>Brings the picture up to date as a window would, and returns the area that was redrawn.</summary>
    public SKRectI Draw()
    {
        using var canvas = new SKCanvas(screen);
        var area = Stage.Draw(canvas);
        // Drawing may have asked for sharper pixels.
        AwaitBackground();
        Stage.Background.DeliverResults();
        Stage.Draw(canvas);
        ThrowFaults();
        return area;
    }

    /// <summary>The colour on the screen, counted from its bottom-left corner.</summary>
    public SKColor Pixel(float x, float y)
    {
        Draw();
        return screen.GetPixel((int)x, screen.Height - 1 - (int)y);
    }

    /// <summary>Saves the screen as artifacts/NAME-WIDTHxHEIGHT.png.</summary>
    public void SaveFrame(string name)
    {
        Draw();
        using var png = screen.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.Artifact($"{name}-{screen.Width}x{screen.Height}.png"), png.ToArray());
    }

    /// <summary>Runs steps that are meant to raise faults, and returns those instead of failing.</summary>
    public List<string> ExpectFaults(Action steps)
    {
        try
        {
            steps();
            ThrowFaults();
            return [];
        }
        catch (StageFaultException exception)
        {
            return exception.Faults;
        }
    }

    /// <summary>Ends the run as closing the window does, and leaves the files to be looked at.</summary>
    public void End()
    {
        if (ended) return;
        ended = true;
        Stage.Dispose();
        ThrowFaults();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        using (scratch)
        using (screen)
        {
            End();
        }
    }

    private void AwaitBackground()
    {
        var running = Stage.Background.Running;
        if (running.Length == 0) return;
        if (!Background.WaitFor([.. running.Except(stalled)], Patience)) stalled.UnionWith(running);
        // Work that was only slow must get its chance before the stepped clock runs it out of time.
        Background.WaitFor(running, TimeSpan.FromMilliseconds(1));
    }

    private void ThrowFaults()
    {
        List<string> found = [];
        while (faults.TryDequeue(out var fault)) found.Add(fault);
        if (found.Count > 0) throw new StageFaultException(found);
    }
}
