using System.Globalization;

namespace Lessons.Core;

/// <summary>The proof, sent in a request's headers, that its sender holds the host's key.</summary>
public sealed record RequestSignature(string Nonce, string Timestamp, string Digest)
{
    private const int LargestNonce = 1_000_000;

    /// <summary>
    /// Sets the four headers and returns what they say. Without a token the request stays unsigned; with a key that is not
    /// Base64 it fails before it is sent. Both give nothing.
    /// </summary>
    public static RequestSignature? Sign(Request request, string? accessToken, string? headerKey)
    {
        if (string.IsNullOrEmpty(accessToken)) return null;
        var tools = Tools.Instance;
        string secret;
        try
        {
            secret = tools.Base64Decode(headerKey ?? "");
        }
        catch (FormatException)
        {
            request.Fail("The header key is not Base64.");
            return null;
        }

        var nonce = Stage.Current.Random.Next(LargestNonce + 1).ToString(CultureInfo.InvariantCulture);
        var timestamp = tools.GetTimeMilliSecondStamp().ToString(CultureInfo.InvariantCulture);
        var digest = tools.Sha256(timestamp + nonce + secret);
        request.SetHeader("api-access-token", accessToken);
        request.SetHeader("nonce", nonce);
        request.SetHeader("timestamp", timestamp);
        request.SetHeader("signature", digest);
        return new RequestSignature(nonce, timestamp, digest);
    }
}
