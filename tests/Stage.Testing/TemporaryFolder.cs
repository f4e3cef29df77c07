namespace Staging.Testing;

/// <summary>An empty folder that goes away with the test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lesson-test-").FullName;

    /// <summary>The path of a name inside the folder.</summary>
    public string this[string name] => Path + "/" + name;

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
