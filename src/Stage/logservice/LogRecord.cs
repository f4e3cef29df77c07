namespace Staging;

/// <summary>One record of the cloud log service: a time in seconds since 1970 and key/value pairs in order.</summary>
public sealed class LogRecord(uint time = 0)
{
    private readonly List<(string Key, string Value)> pairs = [];

    public uint Time => time;
    public IReadOnlyList<(string Key, string Value)> Pairs => pairs;

    /// <summary>Appends a pair; a key may come more than once.</summary>
    public LogRecord Add(string key, string? value)
    {
        pairs.Add((key, value ?? ""));
        return this;
    }
}
