using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Staging;

/// <summary>A client of the cloud log service's HTTP interface, for use on any thread.</summary>
/// <param name="endpoint">The region's host name, reached over https, or a whole address such as "http://127.0.0.1:8080".</param>
/// <param name="keyId">The access key's id.</param>
/// <param name="keySecret">The access key's secret.</param>
/// <param name="clock">Dates the requests.</param>
public sealed class LogServiceClient(string endpoint, string keyId, string keySecret, TimeProvider clock)
{
    private const string ContentType = "application/x-protobuf";

    /// <summary>Sends a batch and blocks until the service has taken it.</summary>
    /// <exception cref="IOException">The service refused it, was not reached or did not answer within the limit.</exception>
    public void Put(LogBatch batch, TimeSpan limit)
    {
        try
        {
            using var client = new HttpClient { Timeout = limit };
            using var request = Compose(batch);
            using var response = client.SendAsync(request).GetAwaiter().GetResult();
            response.EnsureSuccessStatusCode();
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or FormatException)
        {
            throw new IOException($"The log service did not take the records: {exception.Message}", exception);
        }
    }

    private HttpRequestMessage Compose(LogBatch batch)
    {
        var body = batch.Encode();
        var path = $"/logstores/{Uri.EscapeDataString(batch.Store)}/shards/lb";
        var digest = Convert.ToHexString(MD5.HashData(body));
        var date = clock.GetUtcNow().ToString("r", CultureInfo.InvariantCulture);
        (string Name, string Value)[] headersByName =
        [
            ("x-log-apiversion", "0.6.0"),
            ("x-log-bodyrawsize", body.Length.ToString(CultureInfo.InvariantCulture)),
            ("x-log-signaturemethod", "hmac-sha1"),
        ];
        var signature = Sign(["POST", digest, ContentType, date, .. headersByName.Select(h => $"{h.Name}:{h.Value}"), path]);

        var request = Address(batch.Project, path);
        request.Content = new ByteArrayContent(body);
        request.Content.Headers.Add("Content-Type", ContentType);
        request.Content.Headers.TryAddWithoutValidation("Content-MD5", digest);
        request.Headers.Add("Date", date);
        foreach (var (name, value) in headersByName) request.Headers.Add(name, value);
        request.Headers.Add("Authorization", $"LOG {keyId}:{signature}");
        return request;
    }

    private HttpRequestMessage Address(string project, string path)
    {
        var service = new Uri(Request.IsWebAddress(endpoint) ? endpoint : "https://" + endpoint);
        var host = $"{project}.{service.Authority}";
        // A numeric address has no sub-domains, so there only the Host header names the project.
        var reached = service.HostNameType == UriHostNameType.Dns ? host : service.Authority;
        return new HttpRequestMessage(HttpMethod.Post, $"{service.Scheme}://{reached}{path}") { Headers = { Host = host } };
    }

    private string Sign(string[] lines) => Convert.ToBase64String(
        HMACSHA1.HashData(Encoding.UTF8.GetBytes(keySecret), Encoding.UTF8.GetBytes(string.Join('\n', lines))));
}
