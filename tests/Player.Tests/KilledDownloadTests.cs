/*
 * Kills the player in the middle of a download and launches it twice more on the same data folder.
 * The first relaunch may fetch only what is missing, the second nothing.
 */
namespace Player.Tests;

public class KilledDownloadTests
{
    [Fact]
    public void After_a_kill_in_mid_download_only_what_is_missing_is_fetched_and_then_nothing()
    {
        const int FilesBeforeTheKill = 8;
        using var desk = new Desk();
        var course = desk.Course;
        course.Book = course.Book.WithPages(3);
        course.Fail(path => path.StartsWith(Endpoints.Files), Fault.StallMidway, after: FilesBeforeTheKill);
        var killed = desk.Launch(course.BookLaunch());
        // More than eight requests means that the ninth, which stalls, has begun.
        killed.Await(() => course.FilesRequested.Count > FilesBeforeTheKill, "the file that stalls");
        desk.Screen.Save("loading");
        killed.Send(Signal.Kill);
        killed.AwaitEnd();
        // The stalled file is left out, so it must be fetched again. ToList keeps the names when
        // the request list is cleared later.
        var fetched = course.FilesRequested.Take(FilesBeforeTheKill).ToList();
        course.Mend();

        Assert.Equal(course.Book.FileNames.Except(fetched).Order(), FilesFetchedByALaunch(desk).Order());
        Assert.Empty(FilesFetchedByALaunch(desk));

        // Compares contents only, so the names in the data folder do not matter.
        var stored = Directory.GetFiles(desk.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        Assert.All(course.Book.FileNames, name => Assert.Contains(stored, bytes => bytes.SequenceEqual(course.Book.Files[name])));
    }

    private static IReadOnlyList<string> FilesFetchedByALaunch(Desk desk)
    {
        desk.Course.ForgetRequests();
        desk.Launch(desk.Course.BookLaunch()).AwaitLog("HideSplash");
        desk.AwaitPage(1);
        desk.Player.Send(Signal.Terminate);
        Assert.Equal(1, desk.Player.AwaitEnd());
        return desk.Course.FilesRequested;
    }
}
