using Lessons.Books;

namespace Benchmarks;

/// <summary>Turns every page of the book forward and back, and has bare Skia draw each frame's fold as well.</summary>
internal static class PageTurn
{
    public static IEnumerable<Figure> Measure(CourseBook book, int width, int height)
    {
        using var course = CourseServer.Start();
        course.Book = book;
        using var lesson = new OffscreenLesson(course, course.BookLaunch(), width, height);
        lesson.RunUntil(() => lesson.Stage.Scenes.FindAll<NewPictureManager>() is [{ TakesTurns: true }]);
        var reader = lesson.Stage.Scenes.FindAll<NewPictureManager>().Single();

        List<double> frames = [], bareFrames = [];
        var sheets = Enumerable.Range(0, book.Pages.Count - 1);
        foreach (var sheet in sheets) Turn(sheet, "NextBtn");
        foreach (var sheet in sheets.Reverse()) Turn(sheet, "PreBtn");
        var floor = Figure.Percentile(bareFrames, 95);
        return [new($"Page-turn frame at {width}x{height}, 95th pct", Figure.Percentile(frames, 95), "ms", floor, "bare Skia", 1.5 * floor)];

        void Turn(int sheet, string arrow)
        {
            using var bare = new BareFold(book.Picture(sheet, width), book.Picture(sheet + 1, width));
            lesson.Settle(1.5f);
            lesson.Tap(arrow);
            if (!reader.isPageFlipping) throw new InvalidOperationException($"{arrow} did not turn sheet {sheet}.");
            while (reader.isPageFlipping)
            {
                frames.Add(lesson.TimeFrame());
                var corner = reader.ControledBook.c * width / reader.ControledBook.Curl.PageWidth;
                bareFrames.Add(Figure.Milliseconds(() => bare.Draw(corner)));
            }
        }
    }
}
