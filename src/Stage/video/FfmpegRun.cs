using System.Diagnostics;

namespace Staging;

/// <summary>One run of the ffmpeg program over a local MP4 file, for a worker thread. Cancelling kills it.</summary>
internal sealed class FfmpegRun : IDisposable
{
    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly CancellationTokenRegistration killer;

    public FfmpegRun(string path, string[] outputOptions, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        // With the demuxer and the protocol fixed, neither the name nor the content of a file can lead anywhere else.
        string[] input = ["-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(path)];
        process = Process.Start(new ProcessStartInfo("ffmpeg", ["-nostdin", "-v", "error", .. input, .. outputOptions, "pipe:1"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        })!;
        complaints = process.StandardError.ReadToEndAsync(CancellationToken.None);
        killer = cancellation.Register(process.Kill);
    }

    public Stream Output => process.StandardOutput.BaseStream;

    /// <summary>Runs the program to its end and returns all it wrote.</summary>
    public static byte[] ReadAll(string path, string[] outputOptions, CancellationToken cancellation)
    {
        using var run = new FfmpegRun(path, outputOptions, cancellation);
        using var bytes = new MemoryStream();
        run.Output.CopyTo(bytes);
        run.AwaitSuccess(strict: false);
        return bytes.ToArray();
    }

    /// <param name="strict">Counts every complaint as a failure: a file that is cut short shows in no other way.</param>
    /// <exception cref="InvalidDataException">The program ended with a failure.</exception>
    public void AwaitSuccess(bool strict)
    {
        const int LinesQuoted = 4;
        process.WaitForExit();
        var lines = complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (process.ExitCode != 0 || (strict && lines.Length > 0))
            throw new InvalidDataException(string.Join(' ', lines.TakeLast(LinesQuoted)));
    }

    public void Dispose()
    {
        killer.Dispose();
        process.Kill();
        process.WaitForExit();
        Output.Dispose();
        process.Dispose();
    }
}
