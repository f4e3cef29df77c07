using Newtonsoft.Json;

namespace Player;

internal static class SettingsFile
{
    /// <summary>The settings in a file, or the defaults without one, with one server for both server types.</summary>
    public static LessonSettings Read(string? path, string server)
    {
        var settings = path is null
            ? new LessonSettings()
            : Parse(CannotStartException.Unless(() => File.ReadAllText(path), "The settings cannot be read"));
        settings.AiCourseHost = settings.TestAiCourseHost = server;
        return settings;
    }

    private static LessonSettings Parse(string json)
    {
        try
        {
            return LessonSettings.Parse(json);
        }
        catch (JsonException failure)
        {
            // The reader's own words may quote a value, and values here are secrets.
            var key = (failure as JsonSerializationException)?.Path ?? (failure as JsonReaderException)?.Path;
            throw new CannotStartException(string.IsNullOrEmpty(key)
                ? "The settings are not a JSON object."
                : $"The settings have an unknown key, or a mistake, at \"{key}\".");
        }
    }
}
