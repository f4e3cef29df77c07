/*
 * Plays one-page books in the earlier reader to their end and checks the panel that follows: its
 * stars, its buttons, the move to the shelf and the marks kept in the preferences. EarlierBook
 * opens the book, and a tap on NextBtn finishes it because there is no further page.
 */
using Lessons.Books;

namespace Lessons.Tests;

public class PictureShowDexPanelTests
{
    /// <summary>
    /// A set gameType outranks the other fields. With it empty, a missing month gives one of two
    /// reasons, depending on InSpecialThemeType, and a month that is present gives none.
    /// </summary>
    [Theory]
    [InlineData("1", "", "3", "环节进入,不上报")]
    [InlineData("", "", "", "其他环节广告和扫码（非2309课程右下角广告） 参数为空,不上报")]
    [InlineData("", "7", "", "进入绘本屋 成长力参数为空,不上报")]
    [InlineData("", "", "3", null)]
    [InlineData("", "7", "3", null)]
    public void Every_way_into_the_book_ends_in_stars_and_the_shelf(string gameType, string origin, string month, string? reason)
    {
        using var book = new EarlierBook(pages: 1).Opened();
        var (lesson, main, panel) = (book.Lesson, book.Lesson.Main, book.Reader.pictureShowDexPanel);
        (main.gameType, main.InSpecialThemeType, main.courseMonth, main.basicId) = (gameType, origin, month, "5");
        // The requests made while opening the book are dropped, so the final check covers the
        // ending alone.
        lesson.Course.ForgetRequests();

        lesson.Tap("NextBtn");
        Assert.Equal(reason, lesson.Log.SingleOrDefault(line => line.EndsWith("不上报")));
        Assert.Equal(1.3f, lesson.RunUntil(() => panel.star3.Active), 0.1f);
        Assert.Equal(6.4f, lesson.RunUntil(() => lesson.SceneName == ShelfScene.Name), 0.2f);
        Assert.Empty(lesson.Course.Requests);
    }

    [Fact]
    public void A_book_finished_twice_is_marked_once_and_the_marks_outlast_the_run()
    {
        using var book = new EarlierBook(pages: 1, before: run => (run.Main.webID, run.Main.nickName) = ("77", "豆")).Opened();
        var lesson = book.Lesson;

        lesson.Tap("NextBtn");
        // The ending is run a second time by hand; the lists read below must not gain a second
        // entry from it.
        book.Reader.pictureShowDexPanel.PictureGameOver();
        // The lesson is ended first because the store below is read back from the file on disk.
        lesson.End();

        var store = new Preferences(lesson.DataFolder + "/preferences.json");
        Assert.EndsWith("""4_21_77_豆_1001_BookDexHaveRead"]""", store.GetString("BookDexHaveRead"));
        Assert.Equal("""["77_1001"]""", store.GetString("AlreadyRead"));
        Assert.Equal("""["4_21_77_豆_0_1_DexHaveRead"]""", store.GetString("DexHaveRead"));
        Assert.Equal(1, store.GetInt("4_21_77_豆_IsFirstDex"));
    }

    [Theory]
    [InlineData("4", "Collect")]
    [InlineData("3", "Back")]
    public void The_buttons_open_the_shelf_at_once_and_only_version_4_has_a_collection(string version, string button)
    {
        using var book = new EarlierBook(pages: 1).Opened();
        var lesson = book.Lesson;
        lesson.Main.versionName = version;
        lesson.Tap("NextBtn");
        Assert.Equal(version == "4", lesson.Stage.Scenes.Find("Buttons/Collect") is not null);

        lesson.Tap("Buttons/" + button);
        Assert.Equal(button == "Collect", LevelProgress.Instance.ShowDexPanel);
        // The limit of half a second tells the button apart from the shelf opening by itself,
        // which takes over six seconds.
        lesson.RunUntil(() => lesson.SceneName == ShelfScene.Name, 0.5f);
    }
}
