using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace SampleCourse;

/// <summary>What the course means to answer, before any fault gets in the way.</summary>
sealed record Reply(int Status, string ContentType, byte[] Body)
{
    static readonly JsonSerializerOptions Legible = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Reply Json(int status, string body) =>
        new(status, "application/json; charset=utf-8", Encoding.UTF8.GetBytes(body));

    public static Reply Data(JsonNode? data) => Envelope(StatusCodes.Status200OK, "0", "success", data);

    public static Reply Error(int status) => Envelope(status, $"{status}", "failure", null);

    public async Task Send(HttpResponse response)
    {
        await Begin(response, Body.Length);
        await response.CompleteAsync();
    }

    /// <summary>Announces the whole body, but sends only its first <paramref name="count"/> bytes.</summary>
    public async Task Begin(HttpResponse response, int count)
    {
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Body.Length;
        await response.Body.WriteAsync(Body.AsMemory(0, count));
    }

    // The payload travels as a JSON text inside the JSON envelope.
    static Reply Envelope(int status, string code, string message, JsonNode? data) =>
        Json(status, new JsonObject { ["code"] = code, ["message"] = message, ["data"] = data?.ToJsonString(Legible) }
            .ToJsonString(Legible));
}
