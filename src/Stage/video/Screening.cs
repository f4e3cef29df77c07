using System.ComponentModel;
using SkiaSharp;

namespace Staging;

/// <summary>The main thread's side of decoding one video: it keeps a few pictures ready, with one worker at a time.</summary>
internal sealed class Screening : IDisposable
{
    private const int FramesAhead = 4;

    private readonly Background background = Stage.Current.Background;
    private readonly Vector2 screen = Stage.Current.Screen.Size;
    private readonly CancellationTokenSource cancellation = new();
    private readonly Queue<(int Number, SKImage Image)> ready = new();
    private readonly Action<string> failed;
    private Task worker = Task.CompletedTask;
    private bool working;
    private FrameReader? reader;
    private string? temporaryFile;

    /// <summary>Begins to open a clip, or else the file at a path.</summary>
    public Screening(VideoClip? clip, string path, Action<string> failed)
    {
        this.failed = failed;
        Work(() => Film.Open(clip is null ? path : Unpack(clip), cancellation.Token), film =>
        {
            Film = film;
            Rewind();
        });
    }

    public Film? Film { get; private set; }

    /// <summary>The first pictures have arrived.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The seconds that picture and sound last, once the last picture has been read.</summary>
    public float? Length { get; private set; }

    /// <summary>Starts the pictures anew. No worker may be busy, as none is before the first read and after the last.</summary>
    public void Rewind()
    {
        DropPictures();
        (IsReady, Length) = (false, null);
        var size = Film!.Size;
        var scale = Math.Min(1, Math.Min(screen.X / size.Width, screen.Y / size.Height));
        reader?.Dispose();
        reader = new FrameReader(Film.Path, Pictures.Scaled(size, scale), cancellation.Token);
        ReadAhead(0);
    }

    /// <summary>Hands over the picture for a time, or nothing when the last one handed over still holds.</summary>
    public SKImage? TakePictureAt(double seconds)
    {
        var due = (int)((seconds + StageTime.Tolerance) * FrameReader.Rate);
        SKImage? latest = null;
        while (ready.TryPeek(out var frame) && frame.Number <= due)
        {
            latest?.Dispose();
            latest = ready.Dequeue().Image;
        }

        ReadAhead(due);
        return latest;
    }

    public void Dispose()
    {
        cancellation.Cancel();
        DropPictures();
        background.Track(worker.ContinueWith(_ => Log.Guard(CleanUp), TaskScheduler.Default));
    }

    private void CleanUp()
    {
        reader?.Dispose();
        if (temporaryFile is not null) File.Delete(temporaryFile);
    }

    private void ReadAhead(int due)
    {
        if (working || reader is not { HasEnded: false } source || source.Count >= due + FramesAhead) return;
        Work(() => source.ReadUpTo(due + FramesAhead, keep: FramesAhead), frames =>
        {
            frames.ForEach(ready.Enqueue);
            IsReady = true;
            if (source.HasEnded) Length = Math.Max((float)source.Count / FrameReader.Rate, Film!.Sound?.Length ?? 0);
        });
    }

    private void Work<T>(Func<T> work, Action<T> done)
    {
        working = true;
        worker = background.Run(Attempt, conclude =>
        {
            working = false;
            if (!cancellation.IsCancellationRequested) conclude();
        });

        Action Attempt()
        {
            try
            {
                var result = work();
                return () => done(result);
            }
            catch (Exception exception)
            {
                return () => failed(exception is Win32Exception ? "The ffmpeg program cannot be started." : exception.Message);
            }
        }
    }

    // An MP4 file's index may lie at its end, so ffmpeg cannot take a clip through a pipe.
    private string Unpack(VideoClip clip)
    {
        temporaryFile = Path.GetTempFileName();
        File.WriteAllBytes(temporaryFile, clip.Bytes);
        return temporaryFile;
    }

    private void DropPictures()
    {
        while (ready.TryDequeue(out var frame)) frame.Image.Dispose();
    }
}
