using System.Text;

namespace Lessons.Toolkit;

public sealed partial class UTTool
{
    private const int WavHeaderLength = 44;
    private const short WavSampleBytes = 2;

    /// <summary>Writes a clip as a 16-bit WAV file in the persistent folder; in an editor, among the streaming assets.</summary>
    public void SaveRecordFile(AudioClip? clip, string fileName)
    {
        if (!Found(clip, "recording to save")) return;
        if (!fileName.EndsWith(".wav", StringComparison.OrdinalIgnoreCase)) fileName += ".wav";
        Attempt(nameof(SaveRecordFile), Log.Error, () =>
        {
            var location = IsDevice ? Path.Combine(Stage.Folders.Persistent, fileName)
                : Tools.InEditor ? StreamingAssetsPath(fileName)
                : throw new DirectoryNotFoundException(NoFolder);
            if (Directory.Exists(location)) Directory.Delete(location, recursive: true);
            Log.Info("路径为" + location);
            using var file = new StoredFile(location);
            ReserveHeader(file.Stream);
            WriteAudioFile(file.Stream, clip);
            WriteAudioFileHeader(file.Stream, clip);
            file.Commit();
        });
    }

    /// <summary>Opens a new file that holds only the room for a WAV header.</summary>
    public FileStream CreateEmptyAudioFile(string filePath)
    {
        var file = File.Create(filePath);
        ReserveHeader(file);
        return file;
    }

    public void WriteAudioFile(Stream fileSteam, AudioClip clip) => fileSteam.Write(ClipData.ToPcm16(clip.Data));

    public void WriteAudioFileHeader(Stream fileStream, AudioClip clip)
    {
        const int FormatLength = 16;
        const short Pcm = 1;
        var frameBytes = clip.Channels * WavSampleBytes;

        fileStream.Position = 0;
        using var header = new BinaryWriter(fileStream, Encoding.ASCII, leaveOpen: true);
        header.Write("RIFF"u8);
        header.Write((int)fileStream.Length - 8);
        header.Write("WAVEfmt "u8);
        header.Write(FormatLength);
        header.Write(Pcm);
        header.Write((short)clip.Channels);
        header.Write(clip.Rate);
        header.Write(clip.Rate * frameBytes);
        header.Write((short)frameBytes);
        header.Write((short)(WavSampleBytes * 8));
        header.Write("data"u8);
        header.Write(clip.Samples * frameBytes);
    }

    private static void ReserveHeader(Stream file) => file.Write(new byte[WavHeaderLength]);
}
