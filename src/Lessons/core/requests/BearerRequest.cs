namespace Lessons.Core;

/// <summary>Makes, without sending them, the requests that the course API takes with a bearer token.</summary>
public static class BearerRequest
{
    public static Request Post(string url, string json, string token) =>
        Authorize(Request.Post(url, RequestBody.Utf8(json)), token);

    /// <summary>Without a token it carries no headers.</summary>
    public static Request Get(string url, string? token) =>
        string.IsNullOrEmpty(token) ? Request.Get(url) : Authorize(Request.Get(url), token);

    private static Request Authorize(Request request, string token)
    {
        request.SetHeader("Authorization", token);
        request.SetHeader("Content-Type", "application/json");
        return request;
    }
}
