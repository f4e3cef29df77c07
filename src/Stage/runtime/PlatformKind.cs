namespace Staging;

/// <summary>The kind of device or tool that the program runs as.</summary>
public enum PlatformKind { Android, IOS, WindowsEditor, MacEditor, Other }
