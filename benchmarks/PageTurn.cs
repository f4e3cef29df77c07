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

        // The two ways cost quite different amounts, and among the frames of both the cheaper one would go unseen.
        int[] sheets = [.. Enumerable.Range(0, book.Pages.Count - 1)];
        return [Turn(sheets, forward: true), Turn([.. Enumerable.Reverse(sheets)], forward: false)];

        Figure Turn(int[] order, bool forward)
        {
            List<double> frames = [], bareFrames = [];
            foreach (var sheet in order)
            {
                using var bare = new BareFold(book.Picture(sheet, width), book.Picture(sheet + 1, width));
                lesson.Settle(1.5f);
                lesson.Tap(forward ? "NextBtn" : "PreBtn");
                if (!reader.isPageFlipping) throw new InvalidOperationException($"Sheet {sheet} did not turn.");
                while (reader.isPageFlipping)
                {
                    frames.Add(lesson.TimeFrame());
                    var corner = reader.ControledBook.c * width / reader.ControledBook.Curl.PageWidth;
                    bareFrames.Add(Figure.Milliseconds(() => bare.Draw(corner, forward)));
                }
            }

            var (what, floor) = ($"Turn {(forward ? "forward" : "back")} at {width}x{height}", Figure.Percentile(bareFrames, 95));
            return new($"{what}, 95th pct", Figure.Percentile(frames, 95), "ms", floor, "bare Skia", 1.5 * floor);
        }
    }
}
