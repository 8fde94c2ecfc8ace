using System.Globalization;
using System.Xml.Linq;
using Hayloft.Engine;
using SkiaSharp;
using Svg.Skia;

namespace Hayloft.ArtCompiler;

/// <summary>
/// An SVG drawing recorded as drawing commands, whole and cut into pieces along its bones: the groups that have an id
/// and a <c>data-pivot</c>. Its view box's corner is drawn at 0, 0.
/// </summary>
internal static class SvgDrawing
{
    private const string PivotAttribute = "data-pivot";

    private static readonly Lock FirstParse = new();
    private static bool _isParserReady;

    public static void Compile(string svgPath, string outputPath)
    {
        var (document, viewBox) = Load(svgPath);
        var bones = new List<Bone> { new("root", -1, Vector2.Zero, 1) };
        var runs = new List<(int Bone, List<XElement> Shapes)>();
        Cut(document, 0, bones, runs);

        var pieces = runs.Select(run => (run.Bone, Record(Isolate(document, run.Shapes)))).ToList();
        ArtFile.Write(outputPath, viewBox, Record(document), bones, pieces);
    }

    /// <summary>The whole drawing, its view box's corner at 0, 0.</summary>
    public static (SKPicture Picture, Vector4 ViewBox) Draw(string svgPath)
    {
        var (document, viewBox) = Load(svgPath);
        return (Record(document), viewBox);
    }

    private static (XElement Document, Vector4 ViewBox) Load(string svgPath)
    {
        var document = XElement.Load(svgPath, LoadOptions.SetLineInfo);
        var viewBox = Numbers(document.Attribute("viewBox")) is [var x, var y, var width, var height] && width > 0 && height > 0
            ? new Vector4(x, y, width, height)
            : throw new DrawingException("It has no view box.", document);
        document.SetAttributeValue("width", viewBox.Z);
        document.SetAttributeValue("height", viewBox.W);
        foreach (var gradient in document.Descendants().Where(element => element.Name.LocalName is "linearGradient" or "radialGradient"))
        {
            StretchStops(gradient);
        }

        return (document, viewBox);
    }

    private static float[] Numbers(XAttribute? attribute) =>
        [.. (attribute?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(text => Number(text, attribute!))];

    private static float Number(string text, XAttribute attribute) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new DrawingException($"Its {attribute.Name.LocalName} holds \"{text}\" where a number belongs.", attribute);

    // A gradient whose stops stop short of 0 or 1 loses its stops' places when the drawing library writes it out, and is
    // read back stretched. The colours beyond the first and the last stop are theirs, so stops at 0 and 1 change nothing.
    private static void StretchStops(XElement gradient)
    {
        var stops = gradient.Elements().Where(element => element.Name.LocalName == "stop").ToList();
        if (stops.Count == 0)
        {
            return;
        }

        if (Offset(stops[0]) > 0)
        {
            var start = new XElement(stops[0]);
            start.SetAttributeValue("offset", 0);
            stops[0].AddBeforeSelf(start);
        }

        if (Offset(stops[^1]) < 1)
        {
            var end = new XElement(stops[^1]);
            end.SetAttributeValue("offset", 1);
            stops[^1].AddAfterSelf(end);
        }

        static float Offset(XElement stop) => stop.Attribute("offset") is { Value: var text } offset
            ? text.EndsWith('%') ? Number(text[..^1], offset) / 100 : Number(text, offset)
            : 0;
    }

    private static SKPicture Record(XElement document)
    {
        var text = document.ToString(SaveOptions.DisableFormatting);
        if (Volatile.Read(ref _isParserReady))
        {
            return Record(text, document);
        }

        // The parser fills tables of its own on first use; from then on, documents are parsed side by side.
        lock (FirstParse)
        {
            var picture = Record(text, document);
            Volatile.Write(ref _isParserReady, true);
            return picture;
        }
    }

    private static SKPicture Record(string text, XElement document)
    {
        // The parser owns its picture, and both live until the compiler ends.
        return new SKSvg().FromSvg(text) ?? throw new DrawingException("It is no drawing.", document);
    }

    private static bool IsBone(XElement element) => element.Attribute(PivotAttribute) is not null;

    private static void Cut(XElement group, int bone, List<Bone> bones, List<(int Bone, List<XElement> Shapes)> runs)
    {
        foreach (var element in group.Elements().Where(element => element.Name.LocalName is not ("defs" or "title" or "clipPath")))
        {
            if (IsBone(element))
            {
                var pivot = Numbers(element.Attribute(PivotAttribute)) is [var x, var y]
                    ? new Vector2(x, y)
                    : throw new DrawingException($"Its {PivotAttribute} names no point: two numbers, x and y.", element.Attribute(PivotAttribute));
                bones.Add(new((string?)element.Attribute("id") ?? "", bone, pivot, (float?)element.Attribute("opacity") ?? 1));
                Cut(element, bones.Count - 1, bones, runs);
            }
            else if (element.Descendants().Any(IsBone))
            {
                Cut(element, bone, bones, runs);
            }
            else if (runs.Count > 0 && runs[^1].Bone == bone)
            {
                runs[^1].Shapes.Add(element);
            }
            else
            {
                runs.Add((bone, [element]));
            }
        }
    }

    // A copy of the document that shows only these shapes. The rest goes to <defs>, where <use> still finds it.
    private static XElement Isolate(XElement document, List<XElement> shapes)
    {
        var hidden = new XElement(document.Name.Namespace + "defs");
        var isolated = Copy(document);
        isolated.AddFirst(hidden);
        return isolated;

        XElement Copy(XElement group)
        {
            var copy = new XElement(group.Name, group.Attributes().Where(attribute => !(IsBone(group) && attribute.Name == "opacity")));
            foreach (var child in group.Elements())
            {
                if (shapes.Contains(child))
                {
                    copy.Add(child);
                }
                else if (child.Descendants().Any(shapes.Contains))
                {
                    copy.Add(Copy(child));
                }
                else if (child.DescendantsAndSelf().Any(element => element.Attribute("id") is not null && !IsBone(element)))
                {
                    hidden.Add(child);
                }
            }

            return copy;
        }
    }
}
