/*
 * Plays effects, files and music through the shared AudioManager and checks which sources exist,
 * whether they play and how loud the result is. Each test gets a freshly started lesson, whose
 * clock decides when a source is given up.
 */
namespace Lessons.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Lesson lesson = Lesson.Start();

    private static AudioManager Sound => AudioManager.Instance;
    /// <summary>
    /// Every source on the manager's owner except the music counts as an effect.
    /// </summary>
    private static List<AudioSource> Effects => Sound.Owner.All<AudioSource>().FindAll(source => source != Sound.audioBGM);

    public void Dispose() => lesson.Dispose();

    [Fact]
    public void Each_effect_has_a_source_until_two_seconds_after_its_end()
    {
        Sound.PlayAudio(SoundEnum.ClickAudio);
        Assert.True(lesson.Loudness(0.5f) > 0.01f);
        Sound.PlayAudio(SoundEnum.ClickAudio, loop: true);
        Sound.PlayAudio(SoundEnum.KaCha);

        // The first click began half a second before the looped one. At this point it is 2.4
        // seconds past its end and gone, while the looped one is at 1.9. The next 0.2 seconds
        // remove that too, so looping does not keep an effect played by name.
        lesson.Run(Sound.GetAudioPlayTime(SoundEnum.ClickAudio) + 1.9f);
        Assert.True(Assert.Single(Effects).IsPlaying);
        lesson.Run(0.2f);
        Assert.Empty(Effects);
        Assert.Contains("不包含此音频-->KaCha", lesson.LogAt(LogLevel.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_calls_back_and_gives_up_its_source_unless_it_loops(bool loop)
    {
        var calledBack = false;

        Sound.PlayAudio($"file://{Repository.Assets}/Resources/Sounds/ClickAudio.mp3", _ => calledBack = true, loop);
        // A file gives up its source within 0.1 seconds of its end, without the two seconds an
        // effect gets.
        lesson.Run(Sound.GetAudioPlayTime(SoundEnum.ClickAudio) + 0.1f);

        Assert.Equal((!loop, loop ? 1 : 0), (calledBack, Effects.Count));
    }

    [Fact]
    public void Music_outlasts_the_effects_and_can_start_again_after_everything_was_stopped()
    {
        Sound.BGMPlay(SoundEnum.GiveItAtry);
        Sound.PlayAudio(SoundEnum.PageTurn);
        Sound.StopClipsWithoutBGM();
        Assert.Equal((true, 0), (Sound.audioBGM!.IsPlaying, Effects.Count));

        Sound.StopAllClips();
        Assert.Equal(0, lesson.Loudness(0.2f));

        Sound.BGMPlay(SoundEnum.GiveItAtry);
        Sound.AllAudioMute();
        Assert.Equal(0, lesson.Loudness(0.5f));
        Sound.AllAudioUnMute();
        Assert.Equal((true, 0.7f), (Sound.audioBGM.IsPlaying, Sound.audioBGM.Volume));
    }

    [Theory]
    [InlineData(SceneIndex.LoadScene, 0, true)]
    [InlineData(SceneIndex.PictureBook, 1, false)]
    public void Losing_the_focus_pauses_and_regaining_it_resumes_outside_the_book(SceneIndex scene, float scaleAway, bool resumes)
    {
        lesson.Main.currentScene = scene;
        Sound.PlayAudio(SoundEnum.GiveItAtry);

        // In the book the time scale stays 1 and the sound stays paused after the focus returns.
        lesson.Stage.SetFocus(false);
        Assert.Equal((false, scaleAway), (Effects[0].IsPlaying, lesson.Stage.Time.Scale));

        lesson.Stage.SetFocus(true);
        Assert.Equal((resumes, 1), (Effects[0].IsPlaying, lesson.Stage.Time.Scale));
    }
}
