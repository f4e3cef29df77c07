/*
 * Records from a RampMicrophone, whose samples are their own index over a million, so a lost,
 * doubled or misplaced sample shows up as a wrong value. A recording is started as a routine, the
 * lesson is run to let time pass, StopRecord asks for the end, and Tool.isRunning turning true
 * marks the clip as ready. The remaining tests cover refusal, clearing up and the WAV files that
 * are saved.
 */
using System.Diagnostics;

namespace Lessons.Tests.Toolkit;

public class RecordingTests : ToolkitTest
{
    /// <summary>
    /// The length is rounded up to the next whole second: 3.4 gives 4, and a hitch of 5 followed by
    /// 0.4 gives 6. The hitch is a single long frame, during which five seconds of samples pile up
    /// and must still be read.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 1)]
    [InlineData(3.4f, 0, 4)]
    [InlineData(4.4f, 0, 5)]
    [InlineData(0.4f, 5, 6)]
    public void A_recording_comes_back_whole_and_in_order(float secondsToStop, float hitch, int seconds)
    {
        var microphone = new RampMicrophone();
        Restart(new LessonSetup { Stage = setup => setup with { Microphone = microphone } });
        Tool.Start(Tool.StartRecord());
        lesson.Step(1, hitch);
        lesson.Run(secondsToStop);

        Tool.StopRecord();
        lesson.RunUntil(() => Tool.isRunning);

        var clip = Tool.recordAudioClip!;
        Assert.InRange(clip.Length, seconds, seconds + 0.05f);
        Assert.Equal(Enumerable.Range(0, clip.Samples).Select(RampMicrophone.SampleAt), clip.Data);
        Assert.False(microphone.IsOpen);
    }

    [Theory]
    [InlineData(44100)]
    [InlineData(8000)]
    public void A_recording_at_another_rate_is_brought_to_16000_Hz_and_lasts_as_long(int rate)
    {
        Restart(new LessonSetup { Stage = setup => setup with { Microphone = new RampMicrophone() } });
        // The rate has to be set before StartRecord, since the microphone is opened with it.
        Tool.frequency = rate;
        Tool.Start(Tool.StartRecord());
        lesson.Run(3.4f);

        Tool.StopRecord();
        lesson.RunUntil(() => Tool.isRunning);

        var (clip, heard) = (Tool.recordAudioClip!, Tool.micDataList!.Count);
        Assert.Equal((1, 16000), (clip.Channels, clip.Rate));
        Assert.InRange(clip.Length, 4, 4.05f);
        // The length must follow from the samples heard: four seconds at 44100 Hz are 176400
        // samples, which become 64000 at 16000 Hz.
        Assert.Equal((float)heard / rate, clip.Length, 1e-4f);
        // The microphone hears a ramp, so each sample in between lies on it too.
        var offRamp = clip.Data.Select((value, i) => Math.Abs(value - Math.Min((double)i * rate / 16000, heard - 1) / 1e6));
        // Output sample i belongs at position i * rate / 16000 of the heard samples. From 8000 Hz
        // the last one falls half a step beyond the end, where the last heard value is held, hence
        // the Math.Min. The tolerance is a tenth of one ramp step.
        Assert.InRange(offRamp.Max(), 0, 1e-7);
        var told = Logged(() => Tool.WaitForRecordAudio(new AudioClip([], 1, 16000)));
        Assert.Equal(FormattableString.Invariant($"播放录制完成的音频,时长={clip.Length}"), told[0]);
    }

    [Fact]
    public void A_second_recording_clears_the_first_and_its_folder()
    {
        Restart(new LessonSetup { Stage = setup => setup with { Microphone = new RampMicrophone() } });
        Tool.Start(Tool.StartRecord());
        Tool.StopRecord();
        lesson.RunUntil(() => Tool.isRunning);
        var kept = Tool.CanWritePath("record/first.wav");
        Tool.SaveRecordFile(Tool.recordAudioClip, kept);
        Assert.True(File.Exists(kept));

        Tool.Start(Tool.StartRecord());

        // No frame has run since Tool.Start, so the clearing and the opening must happen before
        // the routine's first wait.
        Assert.Null(Tool.recordAudioClip);
        Assert.False(File.Exists(kept));
        Assert.True(lesson.Stage.Microphone.IsRecording);
    }

    [Fact]
    public void Without_a_microphone_a_recording_ends_with_one_error()
    {
        Tool.Start(Tool.StartRecord());
        lesson.Run(3);

        Assert.Single(Errors);
        Assert.False(Tool.isRunning);
    }

    [Theory]
    [InlineData(PlatformKind.Android, false, true)]
    [InlineData(PlatformKind.Android, true, false)]
    [InlineData(PlatformKind.IOS, false, false)]
    public void Only_Android_tells_of_a_missing_permission(PlatformKind platform, bool permitted, bool told)
    {
        var microphone = new RampMicrophone { IsPermitted = permitted };
        Restart(new LessonSetup { Platform = platform, Stage = setup => setup with { Microphone = microphone } });
        Tool.StartRecordAudio01s();
        Tool.CheckRecordRight();
        lesson.Run(0.6f);

        Assert.Equal(told, lesson.Log.Contains("录音权限未授权，请在设置画面开启录音权限"));
        Assert.False(microphone.IsOpen);
    }

    [Theory]
    [InlineData("takes/one", "takes/one.wav", 1, 16000)]
    [InlineData("TWO.WaV", "TWO.WaV", 2, 8000)]
    public void A_saved_clip_is_a_WAV_file_that_others_can_read(string name, string stored, int channels, int rate)
    {
        var path = Path.Combine(lesson.Stage.Folders.Persistent, stored);
        // A folder that is not empty occupies the file's name, and saving has to replace it.
        Directory.CreateDirectory(Path.Combine(path, "in the way"));

        Tool.SaveRecordFile(new AudioClip([1, -1, .. new float[31998]], channels, rate), name);

        var bytes = File.ReadAllBytes(path);
        // 32000 values of two bytes follow a header of 44, and the size at offset 4 leaves out the
        // first 8 bytes. The byte rate at 28 is 32000 in both rows, 16000 * 1 * 2 and 8000 * 2 *
        // 2.
        Assert.Equal((64044, 64036), (bytes.Length, BitConverter.ToInt32(bytes, 4)));
        Assert.Equal((32000, 64000), (BitConverter.ToInt32(bytes, 28), BitConverter.ToInt32(bytes, 40)));
        // Samples are scaled by 32767, so 1 becomes 7FFF and -1 becomes 8001, low byte first.
        Assert.Equal([0xFF, 0x7F, 0x01, 0x80], bytes[44..48]);
        string[] question =
            ["-v", "error", "-show_entries", "stream=codec_name,sample_rate,channels,duration", "-of", "csv=p=0", path];
        // ffprobe must be installed where the test runs. It reports two seconds for both rows, as
        // 32000 values are 16000 frames in stereo.
        using var probe = Process.Start(new ProcessStartInfo("ffprobe", question) { RedirectStandardOutput = true })!;
        Assert.Equal($"pcm_s16le,{rate},{channels},2.000000", probe.StandardOutput.ReadToEnd().Trim());
    }
}
