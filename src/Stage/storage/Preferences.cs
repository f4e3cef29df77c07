/*
 * Reads the file on the first access to Values and answers from that JObject afterwards. Set
 * changes it in memory, then writes all of it through StoredFile. The getters give the fallback
 * when the key is absent or its value has another JSON type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Staging;

/// <summary>Small values by key, kept in one JSON file that is replaced whole at every change.</summary>
public sealed class Preferences(string path)
{
    private JObject Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values[key] is JValue { Value: string text } ? text : fallback;

    public int GetInt(string key, int fallback = 0) => Values[key] is JValue { Value: long number } ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Values[key] is JValue { Value: double number } ? (float)number : fallback;

    public void Set(string key, string value) => Store(key, value);

    /// <summary>
    /// Held as a long, the type Json.NET gives the integers it reads, so GetInt matches before and
    /// after a reload.
    /// </summary>
    public void Set(string key, int value) => Store(key, (long)value);

    public void Set(string key, float value) => Store(key, (double)value);

    private JObject Read()
    {
        try
        {
            if (!File.Exists(path)) return [];
            // Text that looks like a date would otherwise load as a date value, and GetString
            // would give its fallback.
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            return JObject.Load(reader);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be read and count as empty: {exception.Message}");
            return [];
        }
    }

    private void Store(string key, JToken value)
    {
        // Memory changes first, so the new value holds for this run even when the write fails.
        Values[key] = value;
        try
        {
            StoredFile.Write(path, Values.ToString(Formatting.Indented));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be written: {exception.Message}");
        }
    }
}
