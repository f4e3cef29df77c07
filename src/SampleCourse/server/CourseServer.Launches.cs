using System.Text.Json.Nodes;

namespace SampleCourse;

public sealed partial class CourseServer
{
    public const string BookId = "1001";
    public const string ClassId = "12";
    public const string SegmentId = "345";

    /// <summary>The message with which a host would start the book.</summary>
    public JsonObject BookLaunch()
    {
        var launch = Launch(themeId: "21");
        launch["bookID"] = BookId;
        return launch;
    }

    /// <summary>The message with which a host would start the puzzles as they are now.</summary>
    public JsonObject TangramLaunch()
    {
        var launch = Launch(themeId: "95");
        launch["classID"] = ClassId;
        launch["segmentID"] = SegmentId;
        launch["coinCount"] = "20";
        launch["monthType"] = "0";
        launch["device"] = "desktop";
        launch["voicePrompt"] = "10";
        launch["gameList"] = new JsonArray([.. Tangram.Puzzles.Select((puzzle, index) => new JsonObject
        {
            ["config"] = puzzle?.ToJsonString(),
            ["sortedGameIndex"] = index,
            ["isCompleted"] = false,
        })]);
        return launch;
    }

    /// <summary>Puts the puzzles' media where a host would, but for the last question's sound unless that is asked for.</summary>
    public void FillCourseStorage(string dataFolder, bool withEverySound = false)
    {
        var segment = Path.Combine(dataFolder, "class", $"class-{ClassId}", $"segment-{SegmentId}");
        foreach (var puzzle in Tangram.Puzzles.OfType<JsonObject>())
        {
            var folder = Directory.CreateDirectory(Path.Combine(segment, $"scene-{puzzle["sceneId"]}", "static")).FullName;
            var withSound = withEverySound || puzzle != Tangram.Puzzles[^1];
            foreach (var name in Tangram.MediaOf(puzzle, withSound))
            {
                var file = Path.Combine(folder, name);
                File.WriteAllBytes(file + ".part", Tangram.Files[name]);
                File.Move(file + ".part", file, overwrite: true);
            }
        }
    }

    JsonObject Launch(string themeId) => new()
    {
        ["accessToken"] = Credentials.AccessToken,
        ["headerKey"] = Credentials.HeaderKey,
        ["versionName"] = "4",
        ["themeId"] = themeId,
        ["serverType"] = "0",
    };
}
