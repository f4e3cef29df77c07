using Lessons.Books;
using SampleCourse;

namespace Lessons.Tests;

/// <summary>The earlier reader on a freshly downloaded book. Nothing in the player opens its scene, so this does.</summary>
internal sealed class EarlierBook : IDisposable
{
    private readonly CourseServer course = CourseServer.Start();

    /// <summary>Stops in the scene's first frame, with the loading overlay up.</summary>
    /// <param name="pages">Cuts or cycles the sample book.</param>
    /// <param name="edit">Changes the book before it is downloaded.</param>
    /// <param name="before">Runs between the download and the reader's scene.</param>
    /// <param name="screen">The window's size.</param>
    public EarlierBook(
        int pages = 6, Action<CourseBook>? edit = null, Action<Lesson>? before = null, (int, int)? screen = null)
    {
        course.Book = course.Book.WithPages(pages);
        edit?.Invoke(course.Book);
        Lesson = Lesson.LaunchBook(new LessonSetup { Course = course, Screen = screen ?? (1280, 720) });
        Lesson.RunUntil(() => Lesson.Has<NewPictureManager>() && Lesson.Get<NewPictureManager>().loadSucc);
        before?.Invoke(Lesson);
        Lesson.Stage.Scenes.Load(EarlierReaderScene.Name);
        Lesson.RunUntil(Lesson.Has<PictureManager>);
        Reader = Lesson.Get<PictureManager>();
    }

    public Lesson Lesson { get; }
    public PictureManager Reader { get; }

    public PageControl Page => Reader.pageControls[Reader.index];
    public PageBanner Banner => Reader.pageList[Reader.index];
    public string Subtitle => Banner.Owner.Child("Text").Require<Text>().Content;

    /// <summary>The name of the sound that the reader plays, which for a book's file ends in the file's own name.</summary>
    public string Sound => Reader.audioSource.IsPlaying ? Reader.audioSource.Clip!.Name : "";

    public int MarkedDot => Banner.progressParent.Children.ToList()
        .FindIndex(dot => dot.Require<Image>().Sprite == LoadResources.instance!.Read);

    /// <summary>The hot spots whose finger hints show.</summary>
    public IEnumerable<int> Hinted =>
        Page.Figures.Keys.Where(hotSpot => Page.Owner.Find(PageControl.FingerName(Figure(hotSpot).Owner.Name))?.Active is true);

    public bool ShowsSwipeHand => Banner.moveHand.IsLive;

    public SkeletonFigure Figure(int hotSpot) => Page.Figures[hotSpot];

    public EarlierBook Opened()
    {
        Lesson.RunUntil(() => !Reader.loading.Active);
        return this;
    }

    public EarlierBook InManualMode()
    {
        Opened().Lesson.Tap("AutoPlay");
        Assert.Equal(AutoModel.Manual, Reader.autoModel);
        return this;
    }

    /// <summary>Runs until a sound is heard, and returns the seconds that took.</summary>
    public float Hear(string name, float limit = 20) => Lesson.RunUntil(() => Sound.EndsWith(name), limit, name);

    /// <summary>Runs until the page has been narrated and its figures take taps.</summary>
    public void HearOut()
    {
        Lesson.RunUntil(() => !Page.raycast.Active && Sound == "");
        Lesson.Run(0.1f);
    }

    /// <summary>Presses an arrow and runs until the arrows are back.</summary>
    public void Turn(string arrow)
    {
        Lesson.Tap(arrow);
        Lesson.RunUntil(() => !Reader.turnPage || Reader.gameOver, 5);
    }

    /// <summary>Swipes once the detector's lock has run out.</summary>
    public void Swipe(Direction direction)
    {
        Lesson.Run(1.5f);
        Lesson.Swipe(direction);
    }

    public void Dispose()
    {
        using (course) Lesson.Dispose();
    }
}
