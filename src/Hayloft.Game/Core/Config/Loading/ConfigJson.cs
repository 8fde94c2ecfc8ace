using System.Text.Json.Serialization;

namespace Hayloft.Game.Core;

/// <summary>The assets' readers, generated at build time. A misspelt or repeated key is an error rather than a silent zero.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    UseStringEnumConverter = true,
    IncludeFields = true,
    Converters = [typeof(ArtConverter), typeof(ClipConverter), typeof(ColourConverter)])]
[JsonSerializable(typeof(BuildConfig))]
[JsonSerializable(typeof(FortuneWheelConfig))]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(GameLogConfig))]
[JsonSerializable(typeof(OKAccConfig))]
[JsonSerializable(typeof(SoundsConfig))]
[JsonSerializable(typeof(SpriteConfig))]
internal sealed partial class ConfigJson : JsonSerializerContext;
