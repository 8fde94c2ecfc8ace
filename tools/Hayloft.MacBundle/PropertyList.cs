/*
 * Converts between .NET objects and the bytes of an XML property list. Write sends the root
 * through Element, and Read sends the top dictionary through Value; both recurse into nested
 * dictionaries. The two accept slightly different kinds: Value turns an integer into a long, for
 * which Element has no case.
 */
using System.Xml.Linq;

namespace Hayloft.MacBundle;

/// <summary>The XML form of a Mac property list, for the few kinds of value that a bundle needs.</summary>
internal static class PropertyList
{
    public static byte[] Write(object root)
    {
        var document = new XDocument(
            new XDeclaration("1.0", "UTF-8", null),
            new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
            new XElement("plist", new XAttribute("version", "1.0"), Element(root)));
        using var stream = new MemoryStream();
        // Disposing the writer flushes its text into the stream, so it must close before the final
        // newline is added. The encoding is built with false to leave out a byte order mark.
        using (var writer = System.Xml.XmlWriter.Create(stream, new() { Indent = true, IndentChars = "\t", Encoding = new System.Text.UTF8Encoding(false) }))
        {
            document.Save(writer);
        }

        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    /// <summary>The top dictionary of a list: strings, data, truth and dictionaries within.</summary>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        var document = XDocument.Load(stream, LoadOptions.None);
        // No child, or one that is not a dict, gives InvalidDataException; several children make
        // SingleOrDefault throw InvalidOperationException.
        return document.Root?.Elements().SingleOrDefault() is { Name.LocalName: "dict" } top
            ? (Dictionary<string, object>)Value(top)
            : throw new InvalidDataException("The property list holds no dictionary.");
    }

    /// <summary>
    /// Keys are sorted ordinally, so equal entries give equal bytes whatever their order. A
    /// Dictionary&lt;string, string&gt; does not match the entries case and ends in the exception.
    /// </summary>
    private static XElement Element(object value) => value switch
    {
        string text => new XElement("string", text),
        bool truth => new XElement(truth ? "true" : "false"),
        double number => new XElement("real", number.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        byte[] data => new XElement("data", Convert.ToBase64String(data)),
        IEnumerable<KeyValuePair<string, object>> entries => new XElement(
            "dict", entries.OrderBy(entry => entry.Key, StringComparer.Ordinal).SelectMany(entry => new[] { new XElement("key", entry.Key), Element(entry.Value) })),
        _ => throw new ArgumentException($"A property list cannot hold a {value.GetType().Name}."),
    };

    /// <summary>
    /// A dict's children are taken in twos, key then value. A key without a value fails on pair[1],
    /// and a repeated key makes ToDictionary throw.
    /// </summary>
    private static object Value(XElement element) => element.Name.LocalName switch
    {
        "string" => element.Value,
        "true" => true,
        "false" => false,
        "real" => double.Parse(element.Value, System.Globalization.CultureInfo.InvariantCulture),
        "integer" => long.Parse(element.Value, System.Globalization.CultureInfo.InvariantCulture),
        "data" => Convert.FromBase64String(element.Value),
        "dict" => element.Elements().Chunk(2).ToDictionary(pair => pair[0].Value, pair => Value(pair[1])),
        _ => throw new InvalidDataException($"A property list holds a {element.Name.LocalName}, which is not read here."),
    };
}
