using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>
/// Reads the assets of the content's config folder, each from the file named after its class. To add one, list its class
/// on <see cref="ConfigJson"/> and in <see cref="ReadAll"/>, and give it <c>Instance => ConfigAsset.Get&lt;X&gt;()</c>.
/// </summary>
public static class ConfigAsset
{
    /// <summary>The launch's own copy of an asset, read on first use. Changes to it last for the launch.</summary>
    /// <exception cref="ContentException">The file is missing or damaged; it is read again at the next use.</exception>
    public static T Get<T>() where T : class => Launch.Find<T>() ?? Launch.Provide(Read<T>());

    /// <summary>Reads every asset that is not read yet, and throws at the first that is missing or damaged.</summary>
    public static void ReadAll()
    {
        _ = Get<GameLogConfig>();
        _ = Get<GameConfig>();
        _ = Get<BuildConfig>();
        _ = Get<SoundsConfig>();
        _ = Get<SpriteConfig>();
        _ = Get<FortuneWheelConfig>();
        _ = Get<OKAccConfig>();
    }

    private static T Read<T>() where T : class
    {
        var path = Path.Combine(Device.ContentFolder, "config", typeof(T).Name + ".json");
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), typeof(T), ConfigJson.Default) as T
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidDataException || Disk.IsFailure(error))
        {
            throw new ContentException(path, error.Message, error);
        }
    }
}
