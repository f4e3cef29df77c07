using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Lessons.Books;

/// <summary>The names under which a book's files are stored, and the places that those names stand for.</summary>
public static class FileKey
{
    private const int LongestName = 255;
    private const int LongestKey = 2048;

    private static readonly SearchValues<char> Refused = SearchValues.Create([.. Path.GetInvalidFileNameChars().Except("/")]);

    /// <summary>The ordinary key: the book id, the kind's marker and the tail of the address.</summary>
    public static string For(string bookId, FileKind kind, string url) =>
        bookId + kind.Marker + (url.Length > kind.DroppedLength ? url[kind.DroppedLength..] : url);

    /// <summary>The key of a file whose ordinary key cannot be stored or is taken: a digest of the address is its tail.</summary>
    public static string Substitute(string bookId, FileKind kind, string url) =>
        bookId + kind.Marker + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    /// <summary>The place of a key's file, or nothing when the key leads out of the book's folder.</summary>
    public static string? PathIn(string folder, string key) => SafePath.Inside(folder, Escape(key));

    /// <summary>Whether a key ends in a file name and no part of it is too long for the file system.</summary>
    public static bool IsStorable(string key)
    {
        var stored = Escape(key);
        var names = stored.Split('/');
        return SafePath.IsPlainName(names[^1])
            && Encoding.UTF8.GetByteCount(stored) <= LongestKey
            && names.All(name => Encoding.UTF8.GetByteCount(name) <= LongestName);
    }

    private static string Escape(string key) =>
        key.AsSpan().ContainsAny(Refused) ? string.Concat(key.Select(c => Refused.Contains(c) ? $"%{(int)c:X2}" : $"{c}")) : key;
}
