using System.Diagnostics;

namespace Staging.Testing;

/// <summary>Makes small videos and GIFs with the ffmpeg program.</summary>
public static class Footage
{
    /// <summary>
    /// A film that shows red, lime and blue for half a second each, with a beep while it is lime unless it is silent.
    /// </summary>
    public static string Film(string path, string size = "64x36", bool silent = false) => Encode(path,
        $"color=red:s={size}:d=0.5[r];color=lime:s={size}:d=0.5[g];color=blue:s={size}:d=0.5[b];[r][g][b]concat=n=3[out0]"
        + (silent ? "" : ";aevalsrc='0.5*sin(2000*t)*between(t,0.5,1)':d=1.5[out1]"),
        "-f", "mp4", "-pix_fmt", "yuv420p", "-preset", "ultrafast", "-movflags", "+faststart");

    /// <summary>A GIF of three frames: red, lime and blue.</summary>
    public static string Gif(string path) => Encode(path,
        "color=s=16x16:r=2:d=1.5,format=rgb24,geq=r='255*eq(N,0)':g='255*eq(N,1)':b='255*eq(N,2)'");

    /// <summary>Writes what a filter graph produces into a file, and returns the file's path.</summary>
    public static string Encode(string path, string graph, params string[] options)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string[] arguments = ["-nostdin", "-v", "error", "-f", "lavfi", "-i", graph, .. options, "file:" + path];
        using var ffmpeg = Process.Start("ffmpeg", arguments);
        ffmpeg.WaitForExit();
        return ffmpeg.ExitCode == 0 ? path : throw new InvalidOperationException($"ffmpeg could not make {path}.");
    }

    /// <summary>"red", "lime" or "blue" for a colour that is close to one of them, else the colour's channels.</summary>
    public static string NameOf(Color color) => (color.R, color.G, color.B) switch
    {
        ( > 0.8f, < 0.2f, < 0.2f) => "red",
        ( < 0.2f, > 0.8f, < 0.2f) => "lime",
        ( < 0.2f, < 0.2f, > 0.8f) => "blue",
        _ => color.ToString(),
    };
}
