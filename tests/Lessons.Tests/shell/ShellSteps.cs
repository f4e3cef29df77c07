using SampleCourse;

namespace Lessons.Tests;

/// <summary>Brings a lesson to a screen that has one of the dialogs, and keeps it there.</summary>
internal static class ShellSteps
{
    extension(Lesson lesson)
    {
        /// <summary>The loading screen of a book whose description is long in coming.</summary>
        public Lesson ShowLoadingScreen()
        {
            lesson.Course.Fail(Endpoints.Book, Fault.Stall);
            lesson.Run(0.2f);
            lesson.Patience = TimeSpan.FromMilliseconds(100);
            lesson.Send(lesson.Course.BookLaunch());
            lesson.RunUntil(() => lesson.Stage.Scenes.Find("gif") is not null && lesson.Has<SelectLoad>());
            return lesson;
        }

        /// <summary>A scene with nothing but a landscape and the exit dialog.</summary>
        public Lesson ShowExitDialogScene(SceneIndex scene = SceneIndex.PictureBook)
        {
            lesson.Run(0.2f);
            (lesson.Main.currentScene, lesson.Main.themeId) = (scene, "21");
            var page = Scenery.Picture("Page", ScenePictures.Shared("LoadingBackground")).Stretched();
            lesson.Show([.. Services.OfScene(), page, DialogLayout.ExitDialog()]);
            lesson.Step();
            return lesson;
        }
    }
}
