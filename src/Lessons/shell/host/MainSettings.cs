/*
 * Carries the start values that Main.From copies one by one into a new Main. The field names are
 * also the JSON keys under LessonSettings.Main, and Parse rejects an unknown key, so a rename here
 * breaks settings that still use the old name.
 */
namespace Lessons.Shell;

/// <summary>The fields of <see cref="Main"/> that come with the first scene and not with the launch message.</summary>
public sealed class MainSettings
{
    public bool isGameTest;
    public bool portrait;
    public bool isHongmengsys;
    public string AppTestData = "";
    public string buildVersionNum = "";
    /// <summary>
    /// A key that is left out or null keeps this default, which SelectLoad.LoadGame accepts.
    /// </summary>
    public string isSpecialTheme = "2";
    public string period = "";
    public string gameType = "";
    public string courseVersion = "";
    public string courseMonth = "";
    public string courseId = "";
    public string basicId = "";
    public string taskId = "";
    public string monthage = "";
    public string obtainStar = "";
    public string gameTogether2309 = "";
    public string InSpecialThemeType = "";
    public string isFestival = "";
    public string bigChallenge = "0";
    public string webID = "0";
    public string nickName = "";
    public string deviceName = "";
    public string TestToken = "";
}
