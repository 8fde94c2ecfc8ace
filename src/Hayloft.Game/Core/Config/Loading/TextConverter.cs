/*
 * Turns one JSON string into a config value by handing it to the parse function that each derived
 * converter passes to its base. ConfigJson registers the three converters.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hayloft.Game.Core;

/// <summary>Reads a value that an asset gives as one text.</summary>
internal abstract class TextConverter<T>(Func<string, T?> parse) : JsonConverter<T>
{
    /// <summary>
    /// A null string ends in a JsonException, which ConfigAsset.Read rethrows as a ContentException
    /// carrying the file's path.
    /// </summary>
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        parse(reader.GetString() ?? throw new JsonException());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Assets are never written back.");
}

/// <summary>"icons/coin".</summary>
internal sealed class ArtConverter() : TextConverter<Art>(Art.Load);

/// <summary>"music/summer".</summary>
internal sealed class ClipConverter() : TextConverter<AudioClip>(AudioClip.Load);

/// <summary>"#rrggbb".</summary>
internal sealed class ColourConverter() : TextConverter<Colour>(Colour.Parse);
