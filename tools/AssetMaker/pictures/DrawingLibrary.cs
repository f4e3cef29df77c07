/*
 * Indexes every element with an id in a folder of SVG files and completes pictures from that
 * index. Complete compares the ids a picture refers to with those it holds and copies in what is
 * missing until nothing is.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace AssetMaker;

/// <summary>The drawings, gradients and filters that any picture may refer to by id.</summary>
sealed partial class DrawingLibrary(string folder)
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The lookup is built at once and keeps duplicates, so that Find can name the files that
    /// clash.
    /// </summary>
    readonly ILookup<string, (string File, XElement Element)> definitions = (
        from file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        from element in XElement.Load(file).DescendantsAndSelf()
        where element.Attribute("id") != null
        select (file, element)).ToLookup(found => (string)found.element.Attribute("id")!);

    /// <summary>Reads a picture and splices in every definition that it refers to and does not hold itself.</summary>
    public XElement Complete(string path)
    {
        var picture = XElement.Load(path);
        var borrowed = new XElement(Svg + "defs");
        picture.AddFirst(borrowed);
        // A borrowed element may refer to others, so the picture is searched again after each one.
        // Every round adds the missing id, so even definitions that refer to each other come to an
        // end.
        while (References(picture).Except(Ids(picture)).FirstOrDefault() is { } missing)
            borrowed.Add(new XElement(Find(missing)));
        return picture;
    }

    XElement Find(string id) => definitions[id].ToList() switch
    {
        [var only] => only.Element,
        [] => throw new InvalidDataException($"no drawing has the id \"{id}\""),
        var several => throw new InvalidDataException(
            $"the id \"{id}\" is in {string.Join(" and ", several.Select(found => Path.GetFileName(found.File)))}"),
    };

    static IEnumerable<string> Ids(XElement picture) => picture.Descendants().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Covers links such as href="#star" and values such as fill="url(#glow)", which give "star"
    /// and "glow". Links that do not start with # yield nothing unless they contain such a url.
    /// </summary>
    static IEnumerable<string> References(XElement picture) =>
        picture.DescendantsAndSelf().Attributes().SelectMany(attribute =>
            attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
                ? [attribute.Value[1..]]
                : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
