/*
 * Joins a drawing's bones, its pieces and the clips that move them. Clips are checked against the
 * bones on construction, while pieces are measured only when first asked for. `Skeleton` poses the
 * bones in order, then draws each piece with the pose at its bone index.
 */
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>A drawing cut into pieces along its bones, and the clips that move them.</summary>
internal sealed class Rig
{
    private readonly Lazy<Piece[]> _pieces;

    public Rig(VectorArt art, Bone[] bones, (int Bone, SKPicture Commands)[] pieces, Dictionary<string, Clip> clips)
    {
        Bones = bones;
        Clips = clips;
        _pieces = new(() => [.. pieces.Select(piece => new Piece(piece.Bone, PiecePicture.Of(art, piece.Commands)))]);

        // Checked here rather than while posing, where a track with an unknown bone name would
        // simply never be looked up.
        var unknown = clips.Values.SelectMany(clip => clip.Tracks.Keys).FirstOrDefault(name => !Array.Exists(bones, bone => bone.Name == name));
        if (unknown is not null)
        {
            throw new InvalidDataException($"The clips of {art.Name} move \"{unknown}\", which is no bone of it.");
        }
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    /// <summary>In drawing order.</summary>
    public Piece[] Pieces => _pieces.Value;

    public Dictionary<string, Clip> Clips { get; }

    public sealed record Piece(int Bone, Picture Picture);

    private sealed record PiecePicture(SKPicture Commands, Vector2 Origin, Rect Bounds) : Picture(Bounds)
    {
        public static PiecePicture Of(VectorArt art, SKPicture commands)
        {
            // Measuring needs bounds to start from, so the drawing's own are widened by 48 a side;
            // the result keeps the measured ink plus a margin of 2.
            var generous = new PiecePicture(commands, art.Bounds.TopLeft, art.Bounds.Inflate(48).RoundOut());
            return generous with { Bounds = Ink.Bounds(generous).Inflate(2) };
        }

        public override void Draw(SKCanvas canvas) => canvas.DrawPicture(Commands, Origin.X, Origin.Y);
    }
}
