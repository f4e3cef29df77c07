using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace SampleCourse;

/// <summary>The tokens and the signing key of one made-up user, and the checks that a request comes from that user.</summary>
public sealed class Credentials
{
    const int LargestNonce = 1_000_000;

    readonly string secret = MakeUp();

    public string AccessToken { get; } = MakeUp();

    /// <summary>The signing secret in Base64, as a launch message carries it.</summary>
    public string HeaderKey => Convert.ToBase64String(Encoding.UTF8.GetBytes(secret));

    /// <summary>The "Authorization" header that the study and usage reports must carry.</summary>
    public string Authorization { get; } = "Bearer " + MakeUp();

    // A time stamp may be of any age, because a lesson under test signs with a clock of its own.
    internal bool Signed(IReadOnlyDictionary<string, string> headers) =>
        Same(headers.GetValueOrDefault("api-access-token"), AccessToken)
        && headers.TryGetValue("timestamp", out var timestamp) && WholeNumber(timestamp) is not null
        && headers.TryGetValue("nonce", out var nonce) && WholeNumber(nonce) <= LargestNonce
        && Same(headers.GetValueOrDefault("signature"), Digest(timestamp + nonce + secret));

    internal bool Authorized(IReadOnlyDictionary<string, string> headers) =>
        Same(headers.GetValueOrDefault("Authorization"), Authorization);

    static string MakeUp() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    static long? WholeNumber(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    static bool Same(string? given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given ?? ""), Encoding.UTF8.GetBytes(expected));
}
