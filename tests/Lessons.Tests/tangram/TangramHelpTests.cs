/*
 * Opens chosen puzzles on a sample course and follows the help a child gets through sounds,
 * visible objects and log lines. TangramPlay.Open takes the puzzle numbers and, where needed, a
 * change to the launch message. Many checks depend on stage time, so voicePrompt is set short to
 * provoke the idle prompt or long to keep it out of the recorded sounds. Changes to the course's
 * files must come before Open, which loads them.
 */
using Lessons.Tangram;
using SampleCourse;

namespace Lessons.Tests.Tangram;

/// <summary>The spoken question, the idle prompt and the analysis.</summary>
public sealed class TangramHelpTests : IDisposable
{
    private const string Prompt = "L0028", Attention = "SE00016", Pointing = "L0023";

    private readonly CourseServer course = CourseServer.Start();

    public void Dispose() => course.Dispose();

    [Fact]
    public void The_speaker_repeats_the_question_and_moves_until_another_sound_stops_it()
    {
        using var lesson = TangramPlay.Open(course, [0]);
        // The question plays by itself at first. Once it ends, SpeakerImage2 is the picture at
        // rest, and SpeakerImage1 shows that the icon moves.
        lesson.RunUntil(() => !lesson.Frame.isAudioPlaying);
        Assert.True(lesson.Shows("SpeakerImage2"));

        lesson.Tap("SpeakerButton");
        lesson.RunUntil(() => lesson.Shows("SpeakerImage1"), limit: 0.5f);
        Assert.Equal("fish-question", lesson.Sound);

        lesson.Tap("ResetButton");
        // Only the reset sound is heard, so the question has been cut off.
        Assert.Equal(["SE00014"], lesson.SoundsDuring(0.4f));
        Assert.True(lesson.Shows("SpeakerImage2") && !lesson.Frame.IsWorking);
    }

    [Fact]
    public void Music_outlasts_the_other_sounds_until_new_music_or_its_own_stop()
    {
        using var lesson = TangramPlay.Open(course, [0]);
        var frame = lesson.Frame;
        var first = frame.PlayOrStopAudio(GamFrameworkLocal.ResetAudio, isBgm: true)!;
        frame.PlayOrStopAudio(isStopAll: true);
        lesson.Run(4);
        // Sound is null although the music plays, so it does not count music.
        Assert.True(first.IsPlaying && lesson.Sound is null);

        var second = frame.PlayOrStopAudio(GamFrameworkLocal.ResetAudio, isBgm: true)!;
        lesson.Tap("SpeakerButton");
        // Naming the second music stops that alone; the question goes on.
        frame.PlayOrStopAudio(Stop: second);
        lesson.Run(0.2f);
        Assert.True(first.IsGone && second.IsGone);
        Assert.Equal("fish-question", lesson.Sound);
    }

    /// <summary>
    /// Text that is no number falls back to 10 s. That case also has a question that cannot be
    /// decoded, and the prompt must come all the same.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f, false)]
    [InlineData("soon", 10, true)]
    public void The_idle_prompt_waits_for_silence_and_stillness_and_comes_twice(string asked, float seconds, bool damagedQuestion)
    {
        if (damagedQuestion) course.Tangram.Files["fish-question.mp3"] = [1, 2, 3];
        using var lesson = TangramPlay.Open(course, [0], launch => launch["voicePrompt"] = asked);
        lesson.RunUntil(() => !lesson.Frame.isAudioPlaying);
        lesson.Run(2);
        // The tap restarts the wait: with 2.5 s asked and 2 s gone, the prompt comes 2.5 s later,
        // not 0.5 s.
        lesson.Tap(new Vector2(900, 360));

        Assert.Equal(seconds, lesson.RunUntil(() => lesson.Sound == Prompt), 0.1);
        lesson.RunUntil(() => !lesson.Frame.isAudioPlaying);
        // This is the second prompt. The 45 s leave room for a third, which must not come.
        Assert.Equal([Prompt], lesson.SoundsDuring(45));
    }

    [Fact]
    public void Every_second_wrong_answer_offers_the_picture_and_only_the_first_offer_speaks()
    {
        using var lesson = TangramPlay.Open(course, [2], launch => launch["voicePrompt"] = "100");
        lesson.AnswerWrong();
        Assert.False(lesson.Shows("AnalysisButton"));
        lesson.AnswerWrong();
        // The second wrong answer brings three attention sounds and the spoken hint; the fourth,
        // below, brings two and no speech.
        Assert.Equal([Attention, Attention, Attention, Pointing], lesson.SoundsDuring(16));
        lesson.AnswerWrong();
        Assert.Empty(lesson.SoundsDuring(3));
        lesson.AnswerWrong();
        Assert.Equal([Attention, Attention], lesson.SoundsDuring(16));

        lesson.AnswerWrong(times: 2);
        lesson.Tap("AnalysisButton");
        // Sixteen seconds with only the opening sound show that the attention sounds stop once the
        // picture is open.
        Assert.Equal(["SE00017"], lesson.SoundsDuring(16));
        Assert.Equal("cat-analysis", lesson.Frame.AnalysisImage.Sprite!.Texture.Name);

        lesson.Tap(new Vector2(20, 360));
        Assert.Equal(["SE00018"], lesson.SoundsDuring(0.6f));
        Assert.False(lesson.Shows("Analysis") || lesson.Shows("GameMask"));
    }

    [Fact]
    public void The_video_plays_twice_with_its_sound_and_no_prompt_over_it_and_closes()
    {
        // The prompt would fall due after 1.5 s, while the video is still running.
        using var lesson = TangramPlay.Open(course, [1], launch => launch["voicePrompt"] = "1.5");
        lesson.AnswerWrong(times: 2);
        lesson.Tap("AnalysisButton");
        var player = lesson.Frame.AnalysisVideo;

        Texture? texture = null;
        for (var pass = 0; pass < 2; pass++)
        {
            // Passing 1.5 s and then dropping below 1 s marks one full pass. After the first the
            // video starts over, and after the second it closes.
            lesson.RunUntil(() => player.Position > 1.5);
            // No single sound plays, so the loudness measured next comes from the video.
            Assert.Null(lesson.Sound);
            Assert.True(lesson.Loudness(2) > 0.05f);
            // The texture is kept so that its release can be checked after closing.
            texture = player.TargetTexture;
            lesson.RunUntil(() => player.Position < 1);
        }

        lesson.RunUntil(() => !lesson.Shows("GameMask"), limit: 0.6f);
        Assert.True(texture!.IsGone);
        Assert.Equal(0, lesson.Frame.VoicePromptNum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_is_broken_or_has_gone_closes_the_analysis(bool gone)
    {
        using var lesson = TangramPlay.Open(course, [1]);
        lesson.AnswerWrong(times: 2);
        // The file is spoiled after loading, so the fault shows only when the video is opened.
        var video = lesson.CourseFile("boat-analysis.mp4");
        if (gone) File.Delete(video);
        else File.WriteAllText(video, "no video");

        lesson.Tap("AnalysisButton");
        lesson.RunUntil(() => !lesson.Shows("GameMask"), limit: 1);
        Assert.Contains(lesson.LogAt(LogLevel.Error), line => line.Contains(video));
    }

    /// <summary>
    /// Puzzle 0 only logs its count of wrong answers, here 2. Puzzle 2 uses the picture removed
    /// below and logs the loss.
    /// </summary>
    [Theory]
    [InlineData(0, "答错次数====2")]
    [InlineData(2, "解析文件丢失====")]
    public void Nothing_is_offered_without_an_analysis_file(int puzzle, string logged)
    {
        course.Tangram.Files.Remove("cat-analysis.jpg");
        using var lesson = TangramPlay.Open(course, [puzzle]);
        lesson.AnswerWrong(times: 2);

        Assert.False(lesson.Shows("AnalysisButton"));
        Assert.Contains(lesson.Log, line => line.StartsWith(logged));
    }
}
