using System.Diagnostics;

namespace AssetMaker;

/// <summary>Runs a program as a filter from bytes to bytes.</summary>
static class ExternalProgram
{
    public static byte[] Run(string program, byte[] input, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        // Both pipes move at once, or a full one would stall the other.
        var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} ended with {process.ExitCode}");
    }
}
