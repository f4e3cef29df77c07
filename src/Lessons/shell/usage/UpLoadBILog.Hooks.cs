/*
 * Accepts the events that activities report and drops them. Each method ignores its arguments and
 * returns a task that is already complete, so a caller that awaits it continues at once. The
 * methods neither read nor change the fields and commonLog in the other half of the class.
 */
namespace Lessons.Shell;

// The events that activities report. None of them is sent.
public sealed partial class UpLoadBILog
{
    /// <summary>
    /// None of these methods is async, so an exception from a body added here would reach the
    /// caller directly and not through the task. UsageLogService.Put is synchronous and can throw
    /// IOException, so calling it here would also hold up the activity.
    /// </summary>
    public Task WordLevelBanner() => Task.CompletedTask;
    public Task WordLevelQrcodeIn() => Task.CompletedTask;
    public Task WordLevelQrcodeOut() => Task.CompletedTask;
    public Task WordLevelWindow() => Task.CompletedTask;
    public Task WordLevelEverydayRecommend() => Task.CompletedTask;
    public Task CommonGameEntry_category_BI(string gametype) => Task.CompletedTask;
    public Task APPEnterBookShelfMoudle() => Task.CompletedTask;
    /// <summary>
    /// The methods with the prefix New take the same arguments as their namesakes and are separate
    /// events to the caller; neither calls the other.
    /// </summary>
    public Task NewAPPEnterBookShelfMoudle() => Task.CompletedTask;
    public Task ClickPictureInBookShelfMoudle(string bookID) => Task.CompletedTask;
    public Task NewClickPictureInBookShelfMoudle(string bookID) => Task.CompletedTask;
    public Task PictureBookClick(string bookID) => Task.CompletedTask;
    public Task PictureOverSubmitMoudle(string bookID) => Task.CompletedTask;
    public Task NewPictureOverSubmitMoudle(string bookID) => Task.CompletedTask;
    public Task EnterFirstPagePicture_EveryDay_Moudle(string bookID) => Task.CompletedTask;
    public Task NewEnterFirstPagePicture_EveryDay_Moudle(string bookID) => Task.CompletedTask;
    public Task EnterFirstPagePictureMoudle(string bookID) => Task.CompletedTask;
    public Task NewEnterFirstPagePictureMoudle(string bookID) => Task.CompletedTask;
    public Task PictureFirstGetAtlasMoudle() => Task.CompletedTask;
    public Task PictureExit_Page_Moudle(string bookID, string page, string playStatus) => Task.CompletedTask;
    public Task NewPictureExit_Page_Moudle(string bookID, string page, string playStatus) => Task.CompletedTask;
    public Task PictureAtlasGetTimesMoudle(string bookID, string atlasID) => Task.CompletedTask;
    public Task PictureDownloadTimesMoudle(string bookID, string downLoadStatus) => Task.CompletedTask;
    public Task NewPictureDownloadTimesMoudle(string bookID, string downLoadStatus) => Task.CompletedTask;
    public Task PictureHotTipsClickMoudle(string bookID, string page) => Task.CompletedTask;
    public Task NewPictureHotTipsClickMoudle(string bookID, string page) => Task.CompletedTask;
    public Task PictureLoadingExitTimesMoudle(string bookID) => Task.CompletedTask;
    public Task NewPictureLoadingExitTimesMoudle(string bookID) => Task.CompletedTask;
    public Task EnterPictureBookGame() => Task.CompletedTask;
    /// <summary>
    /// Shares its name with the class CalculateGameDuration. In expressions inside UpLoadBILog the
    /// plain name means this method, so the class has to be qualified there. The duration is text
    /// here, while SetUsageDuration takes whole seconds.
    /// </summary>
    public Task CalculateGameDuration(string module, string usage_duration) => Task.CompletedTask;
}
