using Lessons.Books;
using SampleCourse;

namespace Lessons.Tests;

/// <summary>The ways to the screens around a book that no launch leads to.</summary>
internal static class BookScreens
{
    extension(Lesson lesson)
    {
        public IEnumerable<string> SoundsPlaying =>
            lesson.Stage.Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

        public bool Shows(string path) => lesson.Stage.Scenes.Find(path) is not null;

        /// <summary>The scene's one component of a kind, also when its object is hidden.</summary>
        public T Hidden<T>() where T : Component => lesson.Stage.Scenes.Roots.SelectMany(root => root.AllBelow<T>()).Single();

        /// <summary>Waits for the first page and stills the reader, so that it neither speaks nor turns pages.</summary>
        public Lesson OnFirstPage()
        {
            lesson.RunUntil(() => lesson.Has<NewPictureManager>() && lesson.Get<NewPictureManager>().loadSucc);
            lesson.Run(1);
            foreach (var page in lesson.Stage.Scenes.FindAll<NewPageControl>()) page.StopRoutines();
            lesson.Get<NewPictureManager>().audioSource.Stop();
            return lesson;
        }

        public Lesson OnShelf()
        {
            lesson.OnFirstPage();
            ShelfScene.Load();
            lesson.RunUntil(() => lesson.SceneName == ShelfScene.Name && !lesson.Shows("Loading"));
            return lesson;
        }
    }

    /// <summary>Launches a book of two pages.</summary>
    public static Lesson LaunchShortBook(LessonSetup? setup = null)
    {
        var lesson = Lesson.LaunchBook(setup);
        lesson.Course.Book = CourseBook.Sample().WithPages(2);
        return lesson;
    }
}
