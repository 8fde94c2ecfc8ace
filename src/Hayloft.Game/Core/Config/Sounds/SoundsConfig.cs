/*
 * Groups the game's clips by use, read once per launch through ConfigAsset, and picks a random
 * slot click from the matching list in the click group.
 */
using System.Text.Json.Serialization;

namespace Hayloft.Game.Core;

/// <summary>Which clip is heard for each kind of sound.</summary>
public sealed class SoundsConfig
{
    public static SoundsConfig Instance => ConfigAsset.Get<SoundsConfig>();

    /// <summary>
    /// Ignored by the JSON reader because it stores nothing and only forwards to the current
    /// launch's mixer.
    /// </summary>
    [JsonIgnore]
    public Mixer mixerFields { get; } = new();

    /// <summary>
    /// A group whose key is omitted keeps this empty instance rather than null.
    /// </summary>
    public ClickSounds click { get; set; } = new();

    public MusicSounds music { get; set; } = new();

    public WindowSounds windowSounds { get; set; } = new();

    public GUISounds guiSounds { get; set; } = new();

    public GetPuzzlePartSounds getPuzzlePartSounds { get; set; } = new();

    public FXSounds FxSounds { get; set; } = new();

    public AudioClip GetRandomPlantClick() => Rng.Pick(click.slotClickPlant);

    public AudioClip GetRandomAnimalClick() => Rng.Pick(click.slotClickAnimal);

    public AudioClip GetRandomWaterClick() => Rng.Pick(click.slotClickWater);
}
