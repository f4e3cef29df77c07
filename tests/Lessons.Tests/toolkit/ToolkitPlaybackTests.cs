/*
 * Follows sound and video from the toolkit's calls to what is heard, shown and logged. Sounds are
 * fetched or loaded, started on a source and given a finish notice or a stop about a second after
 * their length; UTAudioManager keeps music and effects on separate sources. Clip conversion is
 * checked down to the sample bytes. Videos are filmed into the writable folder first, then played,
 * and their colours are read from the screen.
 */
using Lessons.Toolkit;

namespace Lessons.Tests.Toolkit;

public sealed class ToolkitPlaybackTests : ToolkitTest
{
    private const string Chime = "Audio/GamFramework/SE00017.mp3";

    private static string ChimeAddress => "file://" + Tool.StreamingAssetsPath(Chime);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_finish_notice_comes_a_second_of_scaled_time_after_the_clip(bool isLoop)
    {
        var source = canvas.Add<AudioSource>();
        // The first scene's end brings a collection of its own, shortly after.
        lesson.Run(0.5f);
        // Collections are counted from here, so that only the one belonging to the finished clip
        // is compared.
        var collections = lesson.Stage.Memory.CollectionsAsked;
        AudioClip? started = null, finished = null;
        source.Start(Tool._PlaySEPathFinish(source, ChimeAddress, clip => finished = clip, isLoop, clip => started = clip));
        lesson.RunUntil(() => started is not null);
        // The notice must still come, so waiting for it cannot depend on the routines of the
        // source.
        source.StopRoutines();

        // At scale 0 the sound plays on, but the countdown to the notice stands still. The time
        // measured below therefore starts only when the scale is back at 1.
        lesson.Stage.Time.Scale = 0;
        Assert.True(lesson.Loudness(3) > 0.05f);
        lesson.Stage.Time.Scale = 1;

        Assert.Equal(started!.Length + 1, lesson.RunUntil(() => finished is not null), 0.02f);
        // A looping source keeps playing after its notice and asks for no collection; any other
        // has stopped and asked for one.
        Assert.Equal((isLoop, isLoop ? 0 : 1), (source.IsPlaying, lesson.Stage.Memory.CollectionsAsked - collections));
    }

    [Fact]
    public void A_lost_source_or_a_failed_fetch_gives_no_notice()
    {
        var (lost, kept) = (canvas.Add<AudioSource>(), canvas.Add<AudioSource>());
        var manager = lesson.Stage.Scenes.Add(new SceneObject("Manager")).Add<UTAudioManager>();
        var notices = 0;
        Tool.Start(Tool._PlaySEPathFinish(lost, ChimeAddress, _ => notices++, false, _ => notices++));
        // The source goes while its fetch is under way, and neither the start nor the finish
        // callback may follow.
        lost.Destroy();
        Tool.Start(Tool._PlaySEPathFinish(kept, folder["tool.mp3"], _ => notices++, false, _ => notices++));
        manager.Start(manager._PlaySEPathFinish(kept, folder["manager.mp3"], _ => notices++, false, _ => notices++));
        lesson.Run(5);

        Assert.Equal(0, notices);
        // Only the tool gives the address a line of its own.
        Assert.Equal((3, "_PlayLocalSE error = " + folder["tool.mp3"]), (Errors.Count(), Errors.First()));
    }

    [Fact]
    public void An_effect_leaves_a_busy_source_alone_but_stops_it_when_its_time_is_up()
    {
        var source = canvas.Add<AudioSource>();
        Tool.PlayBGMResPath(source, "Sounds/huiben_end1");
        // 8000 samples at 16000 Hz last half a second. The busy source keeps its music clip, yet
        // it is stopped 1.5 seconds later, half a second plus the extra one.
        Tool.PlaySEClip(source, new AudioClip(new float[8000], 1, 16000));
        Tool.PlaySEResPath(source, "Sounds/none");

        Assert.Equal("huiben_end1", source.Clip!.Name);
        Assert.Equal(1.5f, lesson.RunUntil(() => !source.IsPlaying), 0.02f);
        Assert.Single(Errors);
    }

    [Fact]
    public void The_managers_music_outlasts_its_effects_and_obeys_the_switches_for_all_sources()
    {
        var manager = lesson.Stage.Scenes.Add(new SceneObject("Manager")).Add<UTAudioManager>();
        manager.PlayLocalBGMPath(Chime);
        manager.PlaySEResPath("Sounds/ClickAudio");
        lesson.Show();
        lesson.Run(3);
        // Without the music means that the source for effects is removed while the one for music
        // stays.
        manager.StopAllAudioWithoutBGM();
        Assert.Equal((true, false), (manager.BGMSource.Exists(), manager.SESource.Exists()));

        // The order matters, because each switch acts on the state left by the one before: a pause
        // is lifted before the mute, and the stop comes last.
        Action[] switches =
            [manager.PauseAllAudio, manager.UnPauseAllAudio, manager.MuteAllAudio, manager.UnMuteAllAudio, manager.StopAllAudio];
        Assert.Equal([false, true, false, true, false], switches.Select(flip =>
        {
            flip();
            return lesson.Loudness(2) > 0.05f;
        }));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_managers_music_plays_on_while_effects_come_and_go_on_a_source_of_their_own(
        bool musicPreset, bool effectsPreset)
    {
        var manager = lesson.Stage.Scenes.Add(new SceneObject("Manager")).Add<UTAudioManager>();
        // A source set in the scene may sit on the manager's object or on another.
        var music = musicPreset ? manager.Owner.Add<AudioSource>() : null;
        var effects = effectsPreset ? canvas.Add<AudioSource>() : null;
        (manager.BGMSource, manager.SESource) = (music, effects);
        manager.PlayLocalBGMPath(Chime);
        lesson.RunUntil(() => manager.BGMSource?.IsPlaying == true);
        // The source and its clip are remembered here, so that a later swap of either can be
        // noticed.
        var (tune, chime) = (manager.BGMSource!, manager.BGMSource!.Clip);
        AudioClip? fetched = null;

        manager.PlaySEClip(new AudioClip(new float[8000], 1, 16000));
        // The next effect starts while the first is still within its time, so the end of the first
        // falls into the life of the second.
        lesson.Run(0.2f);
        manager.PlaySEResPath("Sounds/ClickAudio");
        lesson.Run(2);
        manager.PlayLocalSEPath("Audio/GamFramework/SE00014.mp3", isPathCanWrite: false, clip => fetched = clip);
        lesson.RunUntil(() => fetched is not null);
        // Effects end one second after their length, so the extra 1.5 seconds reach past that
        // clean-up, which must spare the music.
        lesson.Run(fetched!.Length + 1.5f);

        Assert.Equal((tune, chime, true, true), (manager.BGMSource, tune.Clip, tune.Loops, tune.IsPlaying));
        Assert.NotSame(tune, manager.SESource);
        Assert.Same(fetched, manager.SESource!.Clip);
        // A preset source has to be the one in use. Without a preset this compares the source with
        // itself and holds trivially.
        Assert.Same(music ?? tune, tune);
        Assert.Same(effects ?? manager.SESource, manager.SESource);
    }

    [Fact]
    public void Clips_are_joined_as_one_channel_and_turned_into_little_endian_samples()
    {
        var stereo = new AudioClip([1, 1, -1, -1], 2, 16000);
        // Stereo frames are averaged into 1 and -1, and the null clip is skipped.
        var joined = Tool.Combine([stereo, null, new AudioClip([0.5f, float.PositiveInfinity], 1, 16000)])!;

        Assert.Equal(("RecordClip", 1, 16000), (joined.Name, joined.Channels, joined.Rate));
        // Scaling by 32767 drops the fraction, so 0.5 gives 16383, or FF3F with the low byte
        // first. Infinity becomes silence.
        Assert.Equal("FF7F0180FF3F0000", Convert.ToHexString(Tool.ConvertClipToBytes(joined)));
        // With no samples at all to join, the result is null rather than an empty clip.
        Assert.Null(Tool.Combine([null, new AudioClip([], 1, 8000)]));
    }

    /// <summary>
    /// Channels are averaged first: 0.5 and 0.25 give 0.375, which is 12287 or FF2F. Going from
    /// 8000 Hz, a value between 0 and 0.5 is inserted as 0.25 and the last one is held. From 32000
    /// Hz every second sample remains, and three frames at 48000 Hz shrink to one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.25f, -1, 0 }, 2, 16000, "FF2F01C0")]
    [InlineData(new[] { 1, 0.5f, 0, -0.25f, -0.5f, -0.75f }, 3, 16000, "FF3F01C0")]
    [InlineData(new[] { 0, 0.5f }, 1, 8000, "0000FF1FFF3FFF3F")]
    [InlineData(new[] { 0, 0.25f, 0.5f, 0.75f }, 1, 32000, "0000FF3F")]
    [InlineData(new[] { 1f, 1, 0, 0, -1, -1 }, 2, 48000, "FF7F")]
    public void A_clip_of_other_channels_or_another_rate_is_mixed_down_to_16000_Hz_and_lasts_as_long(
        float[] data, int channels, int rate, string bytes)
    {
        var clip = new AudioClip(data, channels, rate);
        var joined = Tool.Combine([clip])!;

        Assert.Equal(bytes, Convert.ToHexString(Tool.ConvertClipToBytes(clip)));
        // Converting directly and converting after Combine must give the same bytes.
        Assert.Equal((1, 16000, bytes), (joined.Channels, joined.Rate, Convert.ToHexString(Tool.ConvertClipToBytes(joined))));
        Assert.Equal(clip.Length, joined.Length, 1e-6f);
    }

    [Fact]
    public void Clips_of_several_rates_and_channels_join_end_to_end_in_their_own_time()
    {
        // Count is in frames, with one value per channel in each, so the lengths below do not
        // depend on the number of channels.
        float[] Repeat(int count, params float[] frame) => [.. Enumerable.Repeat(frame, count).SelectMany(values => values)];
        AudioClip[] clips =
        [
            new(Repeat(44100, 0.25f, 0.75f), 2, 44100),
            new(Repeat(4000, -0.5f), 1, 8000),
            new(Repeat(4000, 0.125f, 0.375f), 2, 16000),
        ];

        AudioClip? joined = null;
        var logged = Logged(() => joined = Tool.Combine(clips));

        // One second, half a second and a quarter become 16000 + 8000 + 4000 samples. Steady
        // signals stay steady when resampled, which allows an exact comparison of the data.
        Assert.Equal(["AudioClip Combine length = 28000"], logged);
        Assert.Equal(1.75f, joined!.Length);
        Assert.Equal(
            [.. Enumerable.Repeat(0.5f, 16000), .. Enumerable.Repeat(-0.5f, 8000), .. Enumerable.Repeat(0.25f, 4000)],
            joined.Data);
    }

    [Fact]
    public void A_video_is_shown_survives_a_pause_and_is_closed_at_its_end()
    {
        Footage.Film(Tool.CanWritePath("film.mp4"));
        var player = canvas.Add<VideoPlayer>();
        // The image starts switched off, so the red pixel below also proves that playing turns it
        // on. It takes on the size of the film as well.
        var screen = canvas.AddChild(new SceneObject("Screen")).Add(new RawImage { Enabled = false });
        Tool.FirstPlayVideoClip(player, new VideoClip(Tool.LoadBytesFromFilePath(Tool.CanWritePath("film.mp4"))), screen);
        lesson.RunUntil(() => player.IsPlaying);
        Assert.Equal((new Vector2(64, 36), "red"), (screen.Owner.Size, Footage.NameOf(Color.From(lesson.Pixel(640, 360)))));

        Tool.PauseVideo(player);
        lesson.Run(3);
        Tool.PlayVideo(player);
        // Lime appears 0.7 seconds after resuming, so the three paused seconds did not advance the
        // film.
        lesson.Run(0.7f);
        Assert.Equal("lime", Footage.NameOf(Color.From(lesson.Pixel(640, 360))));

        lesson.RunUntil(() => lesson.Log.Contains("播放完毕"), limit: 1);
        // At the end the player lets go of its texture, and the texture itself no longer exists.
        Assert.Equal((null, false), (player.TargetTexture, screen.Texture.Exists()));
    }

    [Fact]
    public void A_video_without_an_image_shows_in_the_middle_of_a_later_scene_and_leaves_no_trace()
    {
        canvas.AddChild(Scenery.Backdrop("Paper", new Color(0, 0, 1)));
        Footage.Film(Tool.CanWritePath("film.mp4"));
        var player = canvas.Add<VideoPlayer>();
        Tool.FirstPlayVideoPath(player, "film.mp4", isPathCanWrite: true);
        lesson.RunUntil(() => player.IsPlaying);
        Assert.Equal("red", Footage.NameOf(Color.From(lesson.Pixel(640, 360))));

        Tool.StopVideo(player);
        // One step lets the removal take effect before the screen is read.
        lesson.Step();
        Assert.Equal("blue", Footage.NameOf(Color.From(lesson.Pixel(640, 360))));
        // An invisible image left behind would still catch the pointer, which the pixel alone
        // would not reveal.
        Assert.Equal("Paper", Pointer.TargetAt(new Vector2(640, 360))?.Name);
    }

    [Theory]
    [InlineData("missing.mp4", "视频文件不存在")]
    [InlineData("broken.mp4", "cannot be played")]
    public void A_video_that_cannot_be_played_leaves_one_error_line(string file, string error)
    {
        // Only broken.mp4 is written, with text instead of film, so the other row fails because
        // its file does not exist.
        Tool.SaveStringToFile("no video", "broken.mp4", "");
        var player = canvas.Add<VideoPlayer>();
        Tool.FirstPlayVideoPath(player, file, isPathCanWrite: true);
        lesson.Run(1);

        Assert.Contains(error, Assert.Single(Errors));
        Assert.DoesNotContain("准备完毕,开始播放", lesson.Log);
    }
}
