/*
 * Checks the card that a hot spot opens over a page: it speaks, shows a hand on the speaker when
 * the child stays idle, and closes on a tap. The tests call Init directly on the hidden panel,
 * then step the lesson so that the popup can start its sound. While it is open, the reader's
 * showIsOpen is true.
 */
using Lessons.Books;
using static Lessons.Tests.BookScreens;

namespace Lessons.Tests;

public class HotSpotPopupTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_popup_speaks_points_an_idle_child_to_the_speaker_and_gives_the_book_back(int width, int height)
    {
        using var lesson = LaunchShortBook(new() { Screen = (width, height) }).OnFirstPage();
        var (reader, popup) = (lesson.Get<NewPictureManager>(), lesson.Hidden<ShowHotEffectPanel>());
        var card = new Sprite(Texture.Decode(lesson.Course.Book.Files["card-butterfly.jpg"]));
        var sound = AudioClip.Decode(lesson.Course.Book.Files["butterfly.mp3"]);

        popup.Init(card, sound);
        lesson.Step();
        Assert.True(reader.showIsOpen);
        Assert.NotNull(popup.volume.AnimationOn(0));
        // The hand comes five seconds after the sound has ended, so the wait is the sound's length
        // plus 5.
        Assert.Equal(sound.Length + 5, lesson.RunUntil(() => popup.hand.Active), tolerance: 0.1);
        Assert.Null(popup.volume.AnimationOn(0));
        lesson.SaveFrame("hot-spot-popup");
        Assert.Equal(1.5, lesson.RunUntil(() => popup.hand.Require<Image>().Alpha < 0.01f), tolerance: 0.1);

        lesson.Tap(popup.volume.Owner);
        lesson.Tap(popup.volume.Owner);
        // The second tap must not lay another copy of the sound over the first.
        Assert.Single(lesson.SoundsPlaying);

        // A tap in the corner of the screen, away from the card, closes the popup and stops its
        // sound.
        lesson.Tap(new Vector2(5, 5));
        Assert.Equal((false, false), (popup.IsLive, reader.showIsOpen));
        Assert.Empty(lesson.SoundsPlaying);

        // Without a sound the hand stays hidden, even after six seconds.
        popup.Init(card, null);
        lesson.Run(6);
        Assert.False(popup.hand.Active);
        lesson.Tap("HotClose");
        Assert.False(popup.IsLive);
    }

    [Fact]
    public void A_popup_that_was_closed_before_its_speaker_had_loaded_speaks_the_next_time()
    {
        using var lesson = LaunchShortBook().OnFirstPage();
        var (popup, shared) = (lesson.Hidden<ShowHotEffectPanel>(), LoadResources.instance);
        var card = new Sprite(Texture.Decode(lesson.Course.Book.Files["card-frog.jpg"]));
        var sound = lesson.Stage.Resources.Load<AudioClip>("Sounds/flow1");
        (var speaker, shared.hotVolume) = (shared.hotVolume, null);
        // The shared speaker is null at this point, its value being held in the local variable, so
        // this Init has no speaker to show.
        popup.Init(card, sound);
        lesson.Step();
        lesson.Tap("HotClose");
        Assert.False(popup.IsLive);

        shared.hotVolume = speaker;
        popup.Init(card, sound);
        lesson.Step();

        Assert.Equal(["flow1"], lesson.SoundsPlaying);
    }
}
