using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Player.Tests;

/// <summary>An X server of the test's own that the window fills, with a real pointer. Points count from the top left.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        var options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset -nocursor";
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. options.Split(' '), "-fbdir", folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Display { get; }

    public void Click(Vector2 at) => Xdotool($"{MoveTo(at)} click 1");

    /// <summary>Presses, moves in a few steps and releases.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 8;
        var moves = Enumerable.Range(1, Steps)
            .Select(step => $"sleep 0.02 {MoveTo(Vector2.Lerp(from, to, (float)step / Steps))}");
        Xdotool($"{MoveTo(from)} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    public void HideWindow() => Xdotool($"windowunmap --sync {Window()}");

    public void ShowWindow() => Xdotool($"windowmap --sync {Window()}");

    public void CloseWindow() => WindowManager.AskToClose(Display, Window());

    /// <summary>What the screen shows now, read from the file that the server keeps its pixels in.</summary>
    public SKBitmap Grab()
    {
        // An XWD file: a header that gives its own length and the number of palette entries, the palette, the pixels.
        const int PaletteCountAt = 76;
        const int PaletteEntryLength = 12;
        var file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var start = ReadInt32BigEndian(file) + ReadInt32BigEndian(file.AsSpan(PaletteCountAt)) * PaletteEntryLength;
        var pixels = file.AsSpan(start, Width * Height * 4);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    /// <summary>Saves the screen as artifacts/window-NAME.png.</summary>
    public void Save(string name)
    {
        using var picture = Grab();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.Artifact($"window-{name}.png"), png.ToArray());
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and lock file with it.
        Signal.Terminate.SendTo(server);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    private nint Window() => nint.Parse(Xdotool("search --name Lesson"), CultureInfo.InvariantCulture);

    private string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed.");
        return output.Trim();
    }

    private static string MoveTo(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"mousemove {point.X:0} {point.Y:0}");
}
