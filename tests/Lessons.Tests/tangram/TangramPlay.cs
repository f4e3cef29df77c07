using System.Text.Json.Nodes;
using Lessons.Tangram;
using SampleCourse;

namespace Lessons.Tests.Tangram;

/// <summary>What a child does with a puzzle, and what a test wants to know of one.</summary>
internal static class TangramPlay
{
    /// <summary>Launches some of the sample puzzles and runs until the first is on the screen.</summary>
    public static Lesson Open(
        CourseServer course, int[] puzzles, Action<JsonObject>? edit = null, LessonSetup? setup = null)
    {
        course.Tangram = course.Tangram.Only(puzzles);
        var lesson = Lesson.Start((setup ?? new()) with { Course = course });
        course.FillCourseStorage(lesson.DataFolder, withEverySound: true);
        var launch = course.TangramLaunch();
        edit?.Invoke(launch);
        lesson.Send(launch.ToJsonString());
        lesson.AwaitPuzzle(0);
        return lesson;
    }

    extension(Lesson lesson)
    {
        public GamFrameworkUI Frame => lesson.Get<GamFrameworkUI>();

        public TangramMain Puzzle => lesson.Get<TangramMain>();

        public IReadOnlyList<PieceMove> Moves => lesson.Course.Tangram.Solution(lesson.Main.GameProgress);

        /// <summary>The name of the sound that the frame is playing.</summary>
        public string? Sound => lesson.Frame.AllAudioSource.Keys.SingleOrDefault(source => source.IsPlaying)?.Clip?.Name;

        public int LitUnits => lesson.Puzzle.TangramBG.Keys.Count(unit => unit.Require<Image>().Alpha > 0);

        public bool Shows(string name) => lesson.Stage.Scenes.Find(name) is not null;

        public void AwaitPuzzle(int index)
        {
            lesson.RunUntil(() => lesson.Main.GameProgress == index && lesson.Shows("OkButton") && !lesson.Shows("GameMask"));
            lesson.Step(3);
        }

        /// <summary>The screen point of a place given in design units from the middle of the game area.</summary>
        public Vector2 At(Vector2 place) => lesson.Frame.GameSafeArea.ToWorld(place);

        public SceneObject PieceAt(Vector2 place) => Pointer.TargetAt(lesson.At(place))!;

        public void Turn(PieceMove move)
        {
            for (var i = 0; i < move.Taps; i++) lesson.Tap(lesson.At(move.Start));
        }

        public void Make(PieceMove move, Vector2 miss = default)
        {
            lesson.Turn(move);
            lesson.Drag(lesson.At(move.Start), lesson.At(move.Target + miss));
        }

        public void Solve()
        {
            foreach (var move in lesson.Moves) lesson.Make(move, miss: new Vector2(12, -9));
        }

        /// <summary>Presses OK on an unsolved puzzle and runs until it can be played again.</summary>
        public void AnswerWrong(int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                lesson.Tap("OkButton");
                lesson.RunUntil(() => lesson.Shows("ResultWrong"));
                lesson.RunUntil(() => !lesson.Shows("GameMask"));
            }
        }

        public void Leave()
        {
            lesson.Tap("ReturnButton");
            lesson.Run(0.3f);
            lesson.Tap("ExitButton");
            lesson.AwaitResult();
        }

        public void AwaitResult()
        {
            lesson.RunUntil(() => lesson.Host.Results.Count > 0);
            lesson.Run(1);
        }

        /// <summary>Runs for a time and lists the frame's sounds as they start.</summary>
        public List<string> SoundsDuring(float seconds)
        {
            List<AudioSource> heard = [];
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                lesson.Step();
                heard.AddRange([.. lesson.Frame.AllAudioSource.Keys.Where(source => source.IsPlaying).Except(heard)]);
            }
            return heard.ConvertAll(source => source.Clip!.Name);
        }

        /// <summary>The first puzzle's file in the course storage.</summary>
        public string CourseFile(string name) =>
            Directory.GetFiles(lesson.DataFolder + "/class", name, SearchOption.AllDirectories)[0];
    }
}
