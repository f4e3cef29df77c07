namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    private const int BufferSeconds = 2;

    public List<float>? micDataList;
    public int frequency = ClipData.RecordingRate;
    public bool isMicRecordFinished;
    public AudioClip? recordAudioClip;
    public bool isRunning;

    // The rate of the samples in micDataList, which a change of frequency after the start does not alter.
    private int heardRate = ClipData.RecordingRate;

    /// <summary>
    /// Records into <see cref="recordAudioClip"/> until up to a second after <see cref="StopRecord"/>; what the microphone
    /// hears at <see cref="frequency"/> is brought to the recording's 16000 Hz.
    /// </summary>
    public IEnumerable<Wait> StartRecord()
    {
        var folder = CreateDirectoryCanWrite("record");
        if (folder == "") yield break;
        if (recordAudioClip is not null)
        {
            Log.Info("清除上一次音频");
            recordAudioClip = null;
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }

        var microphone = Stage.Microphone;
        if (microphone.Start(loop: true, BufferSeconds, frequency) is not { } buffer)
        {
            Log.Error("There is no microphone to record from.");
            yield break;
        }

        var heard = micDataList = [];
        heardRate = buffer.Rate;
        isMicRecordFinished = false;
        Log.Info($"声音片段1 = {buffer}");
        Log.Info($"声音片段2 = {buffer}");
        yield return Wait.For(Harvest(microphone, buffer.Data, heard));

        Log.Info("录音结束");
        microphone.End();
        recordAudioClip = ClipData.Recording(ClipData.AtRecordingRate([.. heard], heardRate));
        isRunning = true;
    }

    public void StopRecord() => isMicRecordFinished = true;

    public void WaitForRecordAudio(AudioClip? recordAudio) => Start(_WaitForRecordAudio(recordAudio));

    /// <summary>Waits as long as the recording lasts; it plays nothing.</summary>
    public IEnumerable<Wait> _WaitForRecordAudio(AudioClip? recordAudio)
    {
        if (!Found(recordAudio, "recording to wait for")) yield break;
        var clip = recordAudio.Length != 0 ? recordAudio
            : ClipData.Recording(new float[ClipData.LengthAtRecordingRate(micDataList?.Count ?? 0, heardRate)]);
        Log.Info(FormattableString.Invariant($"播放录制完成的音频,时长={clip.Length}"));
        yield return Wait.Seconds(clip.Length);
        Log.Info("后续的操作");
    }

    /// <summary>Opens the microphone for an instant, which makes the system ask the user for the permission.</summary>
    public void StartRecordAudio01s()
    {
        Stage.Microphone.Start(loop: false, seconds: 1, rate: 1);
        Stage.Microphone.End();
        Log.Info("申请权限");
    }

    public void CheckRecordRight()
    {
        switch (Stage.Platform)
        {
            case PlatformKind.IOS:
                Log.Info("IOS============");
                Start(CheckiOSRecordRight());
                break;
            case PlatformKind.Android:
                Log.Info("Android================");
                Start(CheckAndroidRecordRight());
                break;
        }
    }

    public IEnumerable<Wait> CheckiOSRecordRight()
    {
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Logs when "android.permission.RECORD_AUDIO" has not been granted, without asking for it.</summary>
    public IEnumerable<Wait> CheckAndroidRecordRight()
    {
        yield return Wait.Seconds(0.5f);
        if (!Stage.Microphone.IsPermitted) Log.Info("录音权限未授权，请在设置画面开启录音权限");
    }

    /// <summary>Takes each half of the looping buffer while the microphone writes the other, and the rest at the stop.</summary>
    private IEnumerable<Wait> Harvest(Microphone microphone, float[] buffer, List<float> heard)
    {
        var half = buffer.Length / 2;
        var next = 0;
        while (!isMicRecordFinished)
        {
            Log.Info("录音正式开始====");
            // A microphone that something else has ended moves no further.
            yield return Wait.Until(() => IsComplete(microphone.Position) || !microphone.IsRecording);
            if (!microphone.IsRecording) yield break;
            if (isMicRecordFinished) break;
            heard.AddRange(buffer.AsSpan(next, half));
            next = half - next;
        }

        for (; next != microphone.Position; next = (next + 1) % buffer.Length) heard.Add(buffer[next]);

        bool IsComplete(int position) => next == 0 ? position > half : position > 0 && position <= half;
    }
}
