using System.Xml.Linq;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>A drawing cut into pieces along its bones: the groups that have an id and a <c>data-pivot</c>.</summary>
internal sealed class Rig
{
    private const string PivotAttribute = "data-pivot";

    private readonly List<Bone> _bones = [new("root", -1, Vector2.Zero, 1)];
    private readonly Lazy<Piece[]> _pieces;

    public Rig(VectorArt art, XElement document, Dictionary<string, Clip> clips)
    {
        Clips = clips;
        var runs = new List<(int Bone, List<XElement> Shapes)>();
        Cut(document, 0, runs);
        _pieces = new(() => [.. runs.Select(run => new Piece(run.Bone, PiecePicture.Of(art, Isolate(document, run.Shapes))))]);

        var unknown = clips.Values.SelectMany(clip => clip.Tracks.Keys).FirstOrDefault(name => !_bones.Exists(bone => bone.Name == name));
        if (unknown is not null)
        {
            throw new InvalidDataException($"The clips of {art.Name} move \"{unknown}\", which is no bone of it.");
        }
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>In drawing order.</summary>
    public Piece[] Pieces => _pieces.Value;

    public Dictionary<string, Clip> Clips { get; }

    private static bool IsBone(XElement element) => element.Attribute(PivotAttribute) is not null;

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

    private void Cut(XElement group, int bone, List<(int Bone, List<XElement> Shapes)> runs)
    {
        foreach (var element in group.Elements().Where(element => element.Name.LocalName is not ("defs" or "title" or "clipPath")))
        {
            if (IsBone(element))
            {
                var pivot = new Vector2(VectorArt.Numbers(element.Attribute(PivotAttribute)));
                _bones.Add(new((string?)element.Attribute("id") ?? "", bone, pivot, (float?)element.Attribute("opacity") ?? 1));
                Cut(element, _bones.Count - 1, runs);
            }
            else if (element.Descendants().Any(IsBone))
            {
                Cut(element, bone, runs);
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

    public sealed record Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha);

    public sealed record Piece(int Bone, Picture Picture);

    private sealed record PiecePicture(SKPicture Commands, Vector2 Origin, Rect Bounds) : Picture(Bounds)
    {
        public static PiecePicture Of(VectorArt art, XElement document)
        {
            var generous = new PiecePicture(art.Record(document), art.Bounds.TopLeft, art.Bounds.Inflate(48).RoundOut());
            return generous with { Bounds = Ink.Bounds(generous).Inflate(2) };
        }

        public override void Draw(SKCanvas canvas) => canvas.DrawPicture(Commands, Origin.X, Origin.Y);
    }
}
