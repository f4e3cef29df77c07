/*
 * Checks that preferences survive on disk and that names from outside resolve only to paths below
 * a folder. The preference tests work on the file in the rehearsal's persistent folder and read it
 * back through a second Preferences object, so that values held in memory cannot hide a missing
 * write.
 */
namespace Staging.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly Rehearsal rehearsal = new();

    private string PreferenceFile => rehearsal.Stage.Folders.Persistent + "/preferences.json";

    public void Dispose() => rehearsal.Dispose();

    [Fact]
    public void Preferences_are_on_disk_as_soon_as_they_are_set()
    {
        var preferences = rehearsal.Stage.Preferences;
        preferences.Set("text", "2026-01-01T00:00:00Z");
        preferences.Set("whole", 7);
        preferences.Set("real", 2f);

        var next = new Preferences(PreferenceFile);

        // The text looks like a timestamp but must come back unchanged as text.
        Assert.Equal(("2026-01-01T00:00:00Z", 7, 2f), (next.GetString("text"), next.GetInt("whole"), next.GetFloat("real")));
        Assert.Equal(-1, next.GetInt("text", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"key\": \"val")]
    [InlineData("[1]")]
    public void Damaged_preferences_are_logged_count_as_empty_and_can_be_written_again(string content)
    {
        // The damage is done before the test first asks for the preferences, which must not have
        // been read by then.
        File.WriteAllText(PreferenceFile, content);

        Assert.False(rehearsal.Stage.Preferences.Has("key"));
        rehearsal.Stage.Preferences.Set("key", 1);

        // Reading and then writing must not report the same damage twice.
        Assert.Single(rehearsal.LogAt(LogLevel.Error));
        Assert.Equal(1, new Preferences(PreferenceFile).GetInt("key"));
    }

    /// <summary>
    /// A leading slash is dropped, and dots within a name are allowed. A step up is refused even
    /// where the path would end inside again, as "a/../../Books/b" would.
    /// </summary>
    [Theory]
    [InlineData("page.png", "/data/Books/page.png")]
    [InlineData("http://host/a..b.png", "/data/Books/http://host/a..b.png")]
    [InlineData("/etc/passwd", "/data/Books/etc/passwd")]
    [InlineData("../Books-old/page.png", null)]
    [InlineData("a/../../Books/b", null)]
    [InlineData("..\\up", null)]
    [InlineData("a\0b", null)]
    [InlineData(".", null)]
    [InlineData("", null)]
    public void A_name_from_outside_stays_inside_its_folder(string name, string? path) =>
        Assert.Equal(path, SafePath.Inside("/data/Books", name));

    [Fact]
    public void Folders_are_compared_by_whole_names() =>
        Assert.False(SafePath.Contains("/data/Books", "/data/Books-old/page.png"));
}
