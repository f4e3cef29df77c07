using Lessons.Books;
using SampleCourse;

namespace Lessons.Tests;

/// <summary>Opens the sample book and leafs through it.</summary>
internal static class Reading
{
    /// <summary>Launches the book and runs until the reader's scene is up, with its first pages still loading.</summary>
    public static Lesson Begin(int pages, Action<CourseBook>? edit = null, LessonSetup? setup = null, string? device = null)
    {
        var lesson = Lesson.Start(setup ?? new());
        lesson.Course.Book = CourseBook.Sample().WithPages(pages);
        edit?.Invoke(lesson.Course.Book);
        lesson.Send(lesson.Course.BookLaunch().ToJsonString());
        lesson.Main.deviceName = device ?? lesson.Main.deviceName;
        lesson.RunUntil(() => lesson.Has<NewPictureManager>());
        return lesson;
    }

    /// <summary>Launches the book and runs until its first page has become the current one.</summary>
    public static Lesson Open(int pages, Action<CourseBook>? edit = null, LessonSetup? setup = null, string? device = null)
    {
        var lesson = Begin(pages, edit, setup, device);
        lesson.AwaitPage(0);
        return lesson;
    }

    extension(Lesson lesson)
    {
        public NewPictureManager Reader => lesson.Get<NewPictureManager>();

        public AudioClip Narration => lesson.Reader.SourceOf(lesson.Reader.index)!.narrations[0];

        public bool IsNarrating => lesson.Reader.audioSource is { IsPlaying: true } source && source.Clip == lesson.Narration;

        public float AwaitPage(int page)
        {
            var reader = lesson.Reader;
            return lesson.RunUntil(() => reader.index == page && reader.PageIsReady);
        }

        /// <summary>Taps the arrows until the book stands on a page.</summary>
        public void TurnTo(int page)
        {
            while (lesson.Reader.index != page)
            {
                var step = Math.Sign(page - lesson.Reader.index);
                var next = lesson.Reader.index + step;
                lesson.Tap(step > 0 ? "NextBtn" : "PreBtn");
                lesson.AwaitPage(next);
                lesson.Run(0.6f);
            }
        }
    }
}
