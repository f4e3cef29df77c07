using System.Text;

namespace Staging;

/// <summary>A field of a form; with a file name it is an attached file.</summary>
public sealed record FormSection(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    public FormSection(string name, string value) : this(name, Encoding.UTF8.GetBytes(value)) { }
}
