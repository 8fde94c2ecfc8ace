using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>
/// Reads the assets of the content's config folder, each from the file named after its class. To add one, list its class
/// on <see cref="ConfigJson"/> and give it <c>Instance => ConfigAsset.Get&lt;X&gt;()</c>.
/// </summary>
public static class ConfigAsset
{
    /// <summary>The launch's own copy of an asset, read on first use. Changes to it last for the launch.</summary>
    public static T Get<T>() where T : class => Launch.Find<T>() ?? Launch.Provide(Read<T>());

    private static T Read<T>() where T : class
    {
        var path = Path.Combine(Device.ContentFolder, "config", typeof(T).Name + ".json");
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), typeof(T), ConfigJson.Default) as T
                ?? throw new JsonException("The file holds no object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
