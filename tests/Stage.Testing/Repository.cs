namespace Staging.Testing;

/// <summary>The folders of the work tree that tests use.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>A path under the ignored folder where tests leave pictures to look at.</summary>
    public static string Artifact(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Root, "artifacts")).FullName, name);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "LessonPlayer.slnx")) ? folder : FindRoot(Directory.GetParent(folder)!.FullName);
}
