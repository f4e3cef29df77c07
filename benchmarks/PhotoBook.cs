using SkiaSharp;

namespace Benchmarks;

/// <summary>The sample book made as heavy as a real one: pages with a photograph's grain, and narrations of 15 s.</summary>
internal static class PhotoBook
{
    private static readonly string[] Grain = ["-vf", "noise=alls=14:allf=u", "-q:v", "2"];
    private static readonly string[] LongStereo = ["-af", "aloop=-1:2e6", "-t", "15", "-ac", "2", "-ar", "44100", "-b:a", "128k"];

    public static CourseBook Make()
    {
        var book = CourseBook.Sample();
        // A book that gives no time to wait is turned by hand.
        book.Description["waitTime"] = "";
        Parallel.For(0, book.Pages.Count, page =>
        {
            Convert(book, PictureName(book, page), Grain);
            Convert(book, (string)book.Pages[page]!["narrationAudio"]!["audioUrl"]!, LongStereo);
        });
        return book;
    }

    public static byte[] PictureFile(this CourseBook book, int page) => book.Files[PictureName(book, page)];

    /// <summary>A page's picture, scaled to a width.</summary>
    public static SKBitmap Picture(this CourseBook book, int page, int width)
    {
        using var whole = SKBitmap.Decode(book.PictureFile(page));
        var height = (int)Math.Round((double)whole.Height * width / whole.Width);
        return whole.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static string PictureName(CourseBook book, int page) => (string)book.Pages[page]!["backImg"]!["url"]!;

    private static void Convert(CourseBook book, string name, string[] options)
    {
        using var folder = new TemporaryFolder();
        var (before, after) = (folder[name], folder["heavy-" + name]);
        File.WriteAllBytes(before, book.Files[name]);
        ChildProcess.Run("ffmpeg", ["-nostdin", "-i", before, .. options, after]);
        book.Files[name] = File.ReadAllBytes(after);
    }
}
