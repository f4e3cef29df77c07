using Newtonsoft.Json;

namespace Lessons.Core;

/// <summary>JSON with member names as keys, the same in every culture; a text that looks like a date stays a text.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        Converters = { new ModelRecordConverter() },
    };

    /// <summary>Ignores unknown keys and takes numbers and texts for each other. Empty text and "null" give nothing.</summary>
    /// <exception cref="JsonException">The text is no JSON, or a value does not fit its field.</exception>
    public static T? Read<T>(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text, Settings);
        }
        catch (Exception exception) when (exception is OverflowException or FormatException or InvalidCastException)
        {
            throw new JsonSerializationException(exception.Message, exception);
        }
    }

    /// <summary>For a stored text that counts as absent when it is damaged.</summary>
    public static T? ReadOrDefault<T>(string? text)
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static string Write(object? value, bool indented = false) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Settings);
}
