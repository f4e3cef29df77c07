using System.Xml.Linq;

namespace AssetMaker;

/// <summary>Films a puzzle being solved, for as long as the sound lasts, as MP4 with H.264 and AAC.</summary>
static class Film
{
    const int FramesPerSecond = 30;

    // The viewer gets a look at the tray before the first piece leaves it.
    const double LeadInSeconds = 0.4;

    public static byte[] Shoot(XElement drawing, Track sound)
    {
        var frames = new MemoryStream();
        for (var frame = 0.0; frame < sound.Seconds * FramesPerSecond; frame++)
            frames.Write(Painter.Paint(PuzzleFigures.Fill(drawing, frame / FramesPerSecond - LeadInSeconds), ".png"));

        // The pipe is taken by the frames, and an MP4 needs a file that can be rewound.
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var (soundFile, filmFile) = (Path.Combine(scratch.FullName, "sound.mp3"), Path.Combine(scratch.FullName, "film.mp4"));
            File.WriteAllBytes(soundFile, sound.Encode(".mp3"));
            ExternalProgram.Run("ffmpeg", frames.ToArray(),
                $"-v error -f image2pipe -framerate {FramesPerSecond} -i - -i \"{soundFile}\" -c:v libx264 -crf 22 "
                + $"-pix_fmt yuv420p -c:a aac -b:a 64k -bitexact -movflags +faststart \"{filmFile}\"");
            return File.ReadAllBytes(filmFile);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
