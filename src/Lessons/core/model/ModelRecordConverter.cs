/*
 * Builds a GameJsonModel record by filtering its JSON object down to usable members and then
 * populating a fresh instance.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lessons.Core;

/// <summary>Reads the records of <see cref="GameJsonModel"/>: keys match by case, and a null counts as an absent key.</summary>
internal sealed class ModelRecordConverter : JsonConverter
{
    public override bool CanWrite => false;

    /// <summary>
    /// Array types have no declaring type, so they are refused here and their elements are
    /// converted one by one.
    /// </summary>
    public override bool CanConvert(Type objectType) => (objectType.DeclaringType ?? objectType) == typeof(GameJsonModel);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null || reader.Value is "") return null;
        var members = JObject.Load(reader);
        // Dropping nulls keeps the field initialisers, such as "". The copy allows removal while
        // looping.
        foreach (var member in members.Properties().ToArray())
            if (member.Value.Type == JTokenType.Null || objectType.GetField(member.Name) is null) member.Remove();

        var record = Activator.CreateInstance(objectType)!;
        serializer.Populate(members.CreateReader(), record);
        return record;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
