using System.Text;

namespace Staging;

/// <summary>The records of one put, and where in the log service they go.</summary>
public sealed record LogBatch(string Project, string Store, string Topic, params IReadOnlyList<LogRecord> Records)
{
    /// <summary>
    /// The protobuf message: group {1: records, 3: topic}, record {1: time, 2: pairs}, pair {1: key, 2: value}.
    /// </summary>
    internal byte[] Encode() => [.. Records.SelectMany(record => Field(1, Encode(record))), .. Field(3, Topic)];

    private static byte[] Encode(LogRecord record) =>
    [
        .. Field(1, record.Time),
        .. record.Pairs.SelectMany(pair => Field(2, [.. Field(1, pair.Key), .. Field(2, pair.Value)])),
    ];

    private static byte[] Field(int number, uint value) => [(byte)(number << 3), .. Varint(value)];

    private static byte[] Field(int number, string text) => Field(number, Encoding.UTF8.GetBytes(text));

    private static byte[] Field(int number, byte[] content) =>
        [(byte)(number << 3 | 2), .. Varint((uint)content.Length), .. content];

    private static IEnumerable<byte> Varint(uint value)
    {
        for (; value >= 0x80; value >>= 7) yield return (byte)(value | 0x80);
        yield return (byte)value;
    }
}
