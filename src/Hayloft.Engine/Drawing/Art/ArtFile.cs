using System.Numerics;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>
/// A drawing as the game reads it, made from its SVG when the game is built: the view box, the drawing commands of
/// the whole, and the bones and the pieces cut along them. Each part is read only when it is asked for.
/// </summary>
internal static class ArtFile
{
    public const string Ending = ".art";

    // Written again whenever the layout below or the drawing library changes.
    private const int Version = 1;

    /// <summary>The view box's left, top, width and height.</summary>
    public static Vector4 ReadViewBox(string path)
    {
        using var reader = Open(path);
        return reader.ReadVector4();
    }

    public static SKPicture ReadWhole(string path)
    {
        using var reader = Open(path);
        reader.SkipViewBox();
        return reader.ReadPicture(path);
    }

    /// <summary>The bones, parents before their children and the root first, and the pieces in drawing order.</summary>
    public static (Bone[] Bones, (int Bone, SKPicture Commands)[] Pieces) ReadRig(string path)
    {
        using var reader = Open(path);
        reader.SkipViewBox();
        reader.SkipPicture();
        var bones = new Bone[reader.ReadInt32()];
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = new(reader.ReadString(), reader.ReadInt32(), new(reader.ReadSingle(), reader.ReadSingle()), reader.ReadSingle());
        }

        var pieces = new (int, SKPicture)[reader.ReadInt32()];
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = (reader.ReadInt32(), reader.ReadPicture(path));
        }

        return (bones, pieces);
    }

    public static void Write(string path, Vector4 viewBox, SKPicture whole, IReadOnlyList<Bone> bones, IReadOnlyList<(int Bone, SKPicture Commands)> pieces)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Version);
        writer.Write(viewBox);
        Write(writer, whole);
        writer.Write(bones.Count);
        foreach (var bone in bones)
        {
            writer.Write(bone.Name);
            writer.Write(bone.Parent);
            writer.Write(bone.Pivot.X);
            writer.Write(bone.Pivot.Y);
            writer.Write(bone.RestAlpha);
        }

        writer.Write(pieces.Count);
        foreach (var (bone, commands) in pieces)
        {
            writer.Write(bone);
            Write(writer, commands);
        }
    }

    private static void Write(BinaryWriter writer, SKPicture picture)
    {
        using var data = picture.Serialize();
        writer.Write(checked((int)data.Size));
        writer.Write(data.AsSpan());
    }

    private static BinaryReader Open(string path)
    {
        var reader = new BinaryReader(File.OpenRead(path));
        if (reader.ReadInt32() != Version)
        {
            reader.Dispose();
            throw new InvalidDataException($"{path} was made by another build of the game.");
        }

        return reader;
    }

    private static void SkipViewBox(this BinaryReader reader) => reader.BaseStream.Seek(4 * sizeof(float), SeekOrigin.Current);

    private static void SkipPicture(this BinaryReader reader) => reader.BaseStream.Seek(reader.ReadInt32(), SeekOrigin.Current);

    private static SKPicture ReadPicture(this BinaryReader reader, string path)
    {
        // Read into the drawing library's memory: the bytes are garbage as soon as the picture is made.
        var length = reader.ReadInt32();
        using var bytes = SKData.Create(reader.BaseStream, length);
        return (bytes?.Size == length ? SKPicture.Deserialize(bytes) : null)
            ?? throw new InvalidDataException($"{path} holds a drawing that cannot be read.");
    }

    private static Vector4 ReadVector4(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static void Write(this BinaryWriter writer, Vector4 value)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
        writer.Write(value.Z);
        writer.Write(value.W);
    }
}

/// <summary>A joint of a drawing: the pieces on it turn round its pivot and fade from its resting alpha.</summary>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha);
