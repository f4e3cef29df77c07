namespace Lessons.Shell;

/// <summary>What the host is told at the end: texts by key, in the order in which they were added.</summary>
public sealed class ResultMessage : OrderedDictionary<string, string>
{
    public static ResultMessage Exit() => Info("exit");

    public static ResultMessage Info(string info) => new() { ["info"] = info };

    public static ResultMessage Book(string themeId, string isCompleted) =>
        new() { ["themeID"] = themeId, ["coinCount"] = "", ["isAutoBack"] = "", ["isCompleted"] = isCompleted };

    public string ToJson() => Json.Write(this);
}
