/*
 * Plays through a three-puzzle series at four window sizes, saves a picture of each stage and
 * checks that the named controls lie inside the window. The steps form one path in which later
 * stages rest on earlier ones: two wrong answers bring the analysis offer, and solving the puzzle
 * leads to the coins and the next puzzle. Pictures saved without names are not checked for
 * position.
 */
using Lessons.Tangram;
using SampleCourse;

namespace Lessons.Tests.Tangram;

public sealed class TangramScreenTests : IDisposable
{
    private readonly CourseServer course = CourseServer.Start();

    public void Dispose() => course.Dispose();

    /// <summary>
    /// At 2400 x 1000 both scales follow the height. At 1024 x 768 both follow the width, with the
    /// pop-up at 0.72 of the game's scale. At 1280 x 720 the game follows the width (0.5609) and
    /// the pop-up the height (0.5607), a difference larger than the tolerance of 1e-5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280 / 2282f, 720 / 1284f)]
    [InlineData(1024, 768, 1024 / 2282f, 1024 / 2282f * 0.72f)]
    [InlineData(1920, 1080, 1920 / 2282f, 1080 / 1284f)]
    [InlineData(2400, 1000, 1000 / 1284f, 1000 / 1284f)]
    public void Every_screen_of_a_series_fits_the_window(int width, int height, float gameScale, float popUpScale)
    {
        using var lesson = TangramPlay.Open(
            course, [2, 1, 0], launch => launch["coinCount"] = "998", new() { Screen = (width, height) });
        Assert.Equal(gameScale, lesson.Frame.Ratio, 1e-5);
        Save("fresh", "ReturnButton", "ResetButton", "OkButton", "SpeakerButton", "TopicText", "YellowDot");

        lesson.Tap("ReturnButton");
        lesson.Run(0.3f);
        Assert.Equal(popUpScale, lesson.Find("ExitPopUp").Scale.X, 1e-5);
        Save("exit", "ExitPopUp");
        lesson.Tap("CancelButton");
        lesson.Run(0.3f);

        lesson.Make(lesson.Moves[1]);
        lesson.Press(lesson.At(lesson.Moves[0].Start));
        // The piece is still held while the picture is taken, because the highlight goes out on
        // release.
        lesson.MoveTo(lesson.At(lesson.Moves[0].Target + new Vector2(-16, 16)));
        Save("highlight");
        lesson.Release();

        Answer("wrong", "ResultWrong");
        lesson.RunUntil(() => !lesson.Shows("GameMask"));
        lesson.AnswerWrong();
        lesson.Run(1.3f);
        Save("offer", "AnalysisButton");
        Analysis("picture", "AnalysisImage", "AnalysisCloseButton");
        lesson.Tap("AnalysisCloseButton");
        lesson.Run(0.6f);

        lesson.Solve();
        Save("solved");
        Answer("right", "ResultCorrect");
        // Starting from 998, the total grows from three to four digits, and its text must still
        // fit on one line.
        lesson.RunUntil(() => lesson.Frame.GoldCoinNum == 1000);
        Save("coins", "GoldCoinBG");
        Assert.Single(lesson.Frame.GoldCoinNumText.Lines);

        lesson.AwaitPuzzle(1);
        lesson.AnswerWrong(times: 2);
        Analysis("video", "AnalysisVideo");

        void Answer(string name, string icon)
        {
            lesson.Tap("OkButton");
            lesson.RunUntil(() => lesson.Shows("action_SkeletonData"));
            lesson.Run(1);
            Save(name, icon);
        }

        void Analysis(string name, params string[] shown)
        {
            lesson.Tap("AnalysisButton");
            lesson.Run(2);
            Save(name, shown);
        }

        void Save(string name, params string[] shown)
        {
            lesson.SaveFrame("tangram-" + name);
            var screen = new Box(0, 0, width, height);
            // Both corners of the node's rectangle are turned into screen points, so its scale and
            // position count too.
            Assert.All(shown.Select(lesson.Find), node =>
                Assert.True(screen.Contains(node.ToWorld(node.Rect.Min)) && screen.Contains(node.ToWorld(node.Rect.Max))));
        }
    }
}
