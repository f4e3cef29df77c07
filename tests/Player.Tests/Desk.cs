using System.Diagnostics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Player.Tests;

/// <summary>Where a user sits: a screen, a data folder and the sample course, and the player launched with them.</summary>
internal sealed class Desk : IDisposable
{
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.4);
    private static readonly SKRectI DialogButtons = new(380, 400, 900, 520);

    private readonly TemporaryFolder folder = new();
    private PlayerRun? player;

    public VirtualScreen Screen { get; } = new();
    public CourseServer Course { get; } = CourseServer.Start();
    public string DataFolder => folder["data"];
    public PlayerRun Player => player ?? throw new InvalidOperationException("Nothing has been launched.");

    /// <summary>Where the speakers' float samples go, on a desk that has speakers.</summary>
    public string? SoundFile { get; private set; }

    public string Write(string name, string text)
    {
        File.WriteAllText(folder[name], text);
        return folder[name];
    }

    public void PlugInSpeakers() => SoundFile = folder["sound.raw"];

    public PlayerRun Launch(JsonObject message) => Launch(message.ToJsonString());

    public PlayerRun Launch(string message, params string[] arguments)
    {
        Dictionary<string, string> environment = new() { ["DISPLAY"] = Screen.Display };
        if (SoundFile is not null)
            (environment["SDL_AUDIO_DRIVER"], environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", SoundFile);
        player?.Dispose();
        return player = new PlayerRun(
            ["--launch", "-", "--server", Course.Url, "--data-dir", DataFolder, .. arguments], message, environment);
    }

    public void AwaitPicture(Func<SKBitmap, bool> shows, string what) => Player.Await(() => Shows(shows), what);

    public bool Shows(Func<SKBitmap, bool> test)
    {
        using var picture = Screen.Grab();
        return test(picture);
    }

    /// <summary>Waits until a page of the course's book, counted from 1, lies open.</summary>
    public void AwaitPage(int number)
    {
        using var page = SKBitmap.Decode(Course.Book.Files[(string)Course.Book.Pages[number - 1]!["backImg"]!["url"]!]);
        AwaitPicture(picture => picture.ShowsPage(page), $"page {number}");
    }

    /// <summary>Waits until a button of a colour has come to rest in an area, and returns its middle.</summary>
    public Vector2 AwaitButton(SKColor colour, SKRectI area)
    {
        Vector2? button = null;
        var resting = Stopwatch.StartNew();
        AwaitPicture(picture =>
        {
            var before = button;
            button = picture.FindPatch(colour, area);
            if (button is null || button != before) resting.Restart();
            return button is not null && resting.Elapsed > Rest;
        }, $"a button of {colour} in {area}");
        return button!.Value;
    }

    public void AwaitStandstill()
    {
        byte[] before = [];
        var resting = Stopwatch.StartNew();
        AwaitPicture(picture =>
        {
            if (!picture.GetPixelSpan().SequenceEqual(before)) resting.Restart();
            before = picture.Bytes;
            return resting.Elapsed > Rest;
        }, "the screen to stand still");
    }

    public void ClickButton(SKColor colour, SKRectI area) => Screen.Click(AwaitButton(colour, area));

    public void AwaitDialog() => AwaitButton(Palette.Coral, DialogButtons);

    public static bool ShowsDialog(SKBitmap picture) => picture.FindPatch(Palette.Coral, DialogButtons) is not null;

    public void Answer(SKColor button) => ClickButton(button, DialogButtons);

    /// <summary>Waits for the player to end well, and returns its one line of output.</summary>
    public string AwaitResult()
    {
        Assert.Equal(0, Player.AwaitEnd());
        return Assert.Single(Player.Output);
    }

    public void Dispose()
    {
        player?.Dispose();
        Course.Dispose();
        Screen.Dispose();
        folder.Dispose();
    }
}
