using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lessons.Tests.Sturdiness;

/// <summary>Spoils JSON, texts and bytes, the same way for the same seed.</summary>
internal sealed class Damage(int seed)
{
    private static readonly string[] Numbers =
    [
        "0", "-1", "0.5", "2147483647", "-2147483648", "9223372036854775807", "3e38", "1e999", "99999999999999999999999",
        "\"NaN\"", "\"-Infinity\"", "\"1,5\"",
    ];

    private static readonly string[] Shapes = ["null", "true", "[]", "{}", "[null]", "[{}]", "[[]]", "\"\""];

    private static readonly string[] Texts =
    [
        "", " ", ".", "..", "../decoy", "../../../decoy", "../../../../../decoy", "a/../../../../../../new", "..\\..\\decoy",
        "/", "a/", "a\0b", "a\r\nb: c", "%2e%2e%2f", "{0}", "a,b", "🦊", ".draft-0", "x.zip", "x.mp4",
        new('长', 300), new('a', 70_000),
        "NaN", "Infinity", "-1", "1e38", "2147483647", "http://", "http://[", "http://127.0.0.1:1/a", "file:///",
    ];

    private readonly Random random = new(seed);

    public T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A text that is awkward as a name, an address or a number.</summary>
    public string Text() => Any(Texts);

    /// <summary>The document with a few values replaced, mostly by ones of their own type, which get past the parser.</summary>
    public string Json(JsonNode document)
    {
        document = document.DeepClone();
        for (var left = random.Next(1, 4); left > 0; left--)
        {
            if (Below(document).ToList() is not [_, ..] nodes) break;
            var victim = Any(nodes);
            victim.ReplaceWith(Replacement(victim));
        }

        var text = document.ToJsonString();
        return random.Next(20) == 0 ? text[..random.Next(text.Length)] : text;
    }

    /// <summary>A shape text with some of its fields and separators replaced.</summary>
    public string Fields(string text, IReadOnlyList<string> typeNames)
    {
        string[] fields = ["", "NaN", "1e38", "-3e38", "1e9", "1e-40", "45", "0.001", "/", ";", ",", .. typeNames];
        var parts = Regex.Split(text, "([,;/])");
        for (var left = random.Next(1, 6); left > 0; left--) parts[random.Next(parts.Length)] = Any(fields);
        return string.Concat(parts);
    }

    /// <summary>Bytes of the same length: a few are wrong, or a run of them, or all from some place on are zero.</summary>
    public byte[] Bytes(byte[] bytes)
    {
        var spoiled = bytes.ToArray();
        switch (random.Next(4))
        {
            case 0: spoiled.AsSpan(Place()).Clear(); break;
            case 1: random.NextBytes(spoiled.AsSpan(Place()) is { Length: > 512 } rest ? rest[..512] : spoiled); break;
            default:
                for (var left = random.Next(1, 9); left > 0; left--) spoiled[Place()] = (byte)random.Next(256);
                break;
        }

        return spoiled;

        // Headers are where a wrong byte matters most.
        int Place() => random.Next(Math.Min(bytes.Length, Any([1, 32, 700, int.MaxValue])));
    }

    /// <summary>Spoiled bytes, or only the first of them.</summary>
    public byte[] BytesOrLength(byte[] bytes) =>
        random.Next(3) > 0 ? Bytes(bytes) : bytes[..random.Next(Math.Min(bytes.Length, Any([4, 64, int.MaxValue])))];

    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node switch { JsonObject record => record.Select(member => member.Value), JsonArray list => list, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private JsonNode? Replacement(JsonNode victim)
    {
        var isText = victim.GetValueKind() == JsonValueKind.String;
        if (victim is not JsonValue || random.Next(6) == 0) return JsonNode.Parse(Any([.. Shapes, .. Shapes, .. Numbers]));
        if (!isText) return JsonNode.Parse(Any(Numbers));

        // An address keeps its host, so that nothing but the course is ever called.
        var staysAnAddress = Request.IsWebAddress($"{victim}") && random.Next(2) == 0;
        return staysAnAddress ? $"{victim}{Any(["/", "?", "#"])}{Text()}" : Text();
    }
}
