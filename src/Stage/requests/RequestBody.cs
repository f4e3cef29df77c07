using System.Text;

namespace Staging;

/// <summary>What a request sends. A "Content-Type" header of the request replaces the body's own type.</summary>
public sealed record RequestBody(byte[] Bytes, string? ContentType = null)
{
    public static RequestBody Utf8(string text) => new(Encoding.UTF8.GetBytes(text));

    /// <summary>A form of fields, URL-encoded.</summary>
    public static RequestBody Form(IEnumerable<KeyValuePair<string, string>> fields) => From(new FormUrlEncodedContent(fields));

    /// <summary>A form of fields and files: multipart when it has a file, else URL-encoded.</summary>
    public static RequestBody Form(IReadOnlyList<FormSection> sections) =>
        sections.Any(section => section.FileName is not null)
            ? Multipart(sections)
            : Form(sections.Select(section => KeyValuePair.Create(section.Name, Encoding.UTF8.GetString(section.Data))));

    public static RequestBody Multipart(IEnumerable<FormSection> sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var section in sections)
        {
            var part = new ByteArrayContent(section.Data);
            if (section.ContentType is { } type) part.Headers.Add("Content-Type", type);
            if (section.FileName is { } fileName) form.Add(part, section.Name, fileName);
            else form.Add(part, section.Name);
        }

        return From(form);
    }

    private static RequestBody From(HttpContent content)
    {
        using (content)
        {
            using var bytes = new MemoryStream();
            content.CopyTo(bytes, null, CancellationToken.None);
            return new RequestBody(bytes.ToArray(), content.Headers.ContentType?.ToString());
        }
    }
}
