using System.Security.Cryptography;
using System.Text;

namespace Lessons.Core;

/// <summary>What every panel needs at hand: screen fitting, storage paths, files, time stamps and digests.</summary>
public sealed partial class Tools
{
    private static readonly Edges SkinBorder = new(Left: 40, Bottom: 40, Right: 40, Top: 42);

    private readonly LevelProgress levelProgress = LevelProgress.Instance;

    public static Tools Instance { get; private set; } = new();

    private static Stage Stage => Stage.Current;

    /// <summary>A sprite over the whole texture, with or without the nine-slice border of the shared skins.</summary>
    public Sprite CreateSprite(Texture texture, bool border = false) => new(texture, border ? SkinBorder : default);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public string Base64Decode(string message) => Encoding.UTF8.GetString(Convert.FromBase64String(message));

    public string Sha256(string pass) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(pass)));

    public T? GetDataFromJson<T>(string text) => Json.Read<T>(text);

    internal static void Reset() => Instance = new Tools();
}
