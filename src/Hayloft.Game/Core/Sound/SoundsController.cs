/*
 * Turns requests for a theme or an effect into clips from SoundsConfig and plays them on five
 * sources, four in the effects group of the mixer and a looping one in the music group. Each play
 * method matches its enum value to a clip and hands that to its source. Loudness is kept apart
 * from playing: the two volumes live in the settings store and are applied to the groups, once at
 * construction and again after each switch, so the play methods need not ask whether sound is on.
 */
namespace Hayloft.Game.Core;

/// <summary>Plays the music and the effects. Each source plays one clip at a time, so a new sound cuts off the last of its kind.</summary>
public sealed class SoundsController : Singleton<SoundsController>
{
    public SoundsController()
    {
        var mixer = Sounds.mixerFields;
        audioMixer = mixer.audioMixer;
        clickSound = audioMixer.AddSource(mixer.sfxGroup);
        windowSound = audioMixer.AddSource(mixer.sfxGroup);
        guiSound = audioMixer.AddSource(mixer.sfxGroup);
        fxSound = audioMixer.AddSource(mixer.sfxGroup);
        musicSound = audioMixer.AddSource(mixer.musicGroup, loop: true);
        // Brings the stored volumes to the groups before anything plays, so that a player who
        // switched the sound off hears nothing at the next start.
        ApplyVolumes();
    }

    public AudioMixer audioMixer { get; }

    public AudioSource clickSound { get; }

    public AudioSource windowSound { get; }

    public AudioSource guiSound { get; }

    public AudioSource fxSound { get; }

    public AudioSource musicSound { get; }

    /// <summary>
    /// Read from the store at each call, not cached; any level above 0 counts as on.
    /// </summary>
    public bool MusicIsOn => MusicVolume > 0;

    public bool SoundsIsOn => SoundsVolume > 0;

    private static SoundsConfig Sounds => SoundsConfig.Instance;

    private static float MusicVolume => StoredSettings.GetFloat(StoredSettingsKeys.MusicVolume, GameConfig.Instance.defaultMusicVolume);

    private static float SoundsVolume => StoredSettings.GetFloat(StoredSettingsKeys.SoundsVolume, GameConfig.Instance.defaultSfxVolume);

    /// <summary>
    /// Only logs: the sources and volumes are set up by the constructor.
    /// </summary>
    public void Init() => GameLogManager.Instance.Log("SoundsController inited");

    /// <summary>Flips the music switch. The music runs on, silenced.</summary>
    public void ChangeMusic() => Switch(StoredSettingsKeys.MusicVolume, !MusicIsOn);

    public void ChangeSounds() => Switch(StoredSettingsKeys.SoundsVolume, !SoundsIsOn);

    /// <summary>Starts a theme from its beginning, even the one that is playing.</summary>
    public void PlayMusicTheme(MusicTheme theme) => musicSound.Play(theme switch
    {
        MusicTheme.Main => (Launch.Find<GameControllerN>()?.CurrentLocation ?? 0) switch
        {
            0 => Sounds.music.summerTheme,
            1 => Sounds.music.winterTheme,
            2 => Sounds.music.spaceTheme,
            _ => null,
        },
        MusicTheme.Banjo => Sounds.music.banjoTheme,
        MusicTheme.Gather => Sounds.music.gatheringTheme,
        _ => null,
    });

    /// <summary>
    /// A kind without a branch here, such as CardClick, hands the source a null clip.
    /// </summary>
    public void PlayClickSound(ClickSoundType type) => clickSound.Play(type switch
    {
        ClickSoundType.UIClick => Sounds.click.UIClick,
        ClickSoundType.TableClick => Sounds.click.longtapClickOne,
        _ => null,
    });

    /// <summary>The click of a held upgrade, which rises in pitch with the seconds held.</summary>
    public void PlayUpgradeSound(float delay)
    {
        // A delay equal to a bound belongs to the next step. With an interval of 0.5, a hold of
        // 0.4 plays the first clip, 0.5 the second, 1.2 the third, and anything from 1.5 on the
        // fourth.
        var interval = GameConfig.Instance.gameplayUpgrade.BeforeNextSound;
        clickSound.Play(
            delay < interval ? Sounds.click.longtapClickOne
            : delay < 2 * interval ? Sounds.click.longtapClickTwo
            : delay < 3 * interval ? Sounds.click.longtapClickThree
            : Sounds.click.longtapClickFour);
    }

    /// <summary>
    /// Shares its source with the button and upgrade clicks, so each of these cuts off the others.
    /// </summary>
    public void PlaySlotSound(GoodsType type) => clickSound.Play(type switch
    {
        GoodsType.Plant => Sounds.GetRandomPlantClick(),
        GoodsType.Animal => Sounds.GetRandomAnimalClick(),
        GoodsType.Water => Sounds.GetRandomWaterClick(),
        _ => null,
    });

    /// <summary>
    /// A kind without a branch plays again the clip that the source already holds, unlike the
    /// clicks, which fall back to null.
    /// </summary>
    public void PlayGUISound(GUISoundsType type) => guiSound.Play(type switch
    {
        GUISoundsType.MoneyHUD => Sounds.guiSounds.moneyHUD,
        GUISoundsType.Success => Sounds.guiSounds.successSound,
        _ => guiSound.Clip,
    });

    public void PlayWindowSound(WindowSoundType type) => windowSound.Play(type switch
    {
        WindowSoundType.PopUp => Sounds.windowSounds.popUp,
        WindowSoundType.Window => Sounds.windowSounds.defaultWindow,
        _ => null,
    });

    /// <summary>
    /// Shares its source with PlayFxSound, so a puzzle sound and an effect cut each other off, and
    /// the fallback clip may be one that the other method set.
    /// </summary>
    public void PlayGetPuzzlePartSound(GetPuzzlePartSoundType type) => fxSound.Play(type switch
    {
        GetPuzzlePartSoundType.BoxFall => Sounds.getPuzzlePartSounds.boxFall,
        GetPuzzlePartSoundType.BoxOpen => Sounds.getPuzzlePartSounds.boxOpen,
        GetPuzzlePartSoundType.PuzzleUpdate => Sounds.getPuzzlePartSounds.puzzleUpdate,
        _ => fxSound.Clip,
    });

    public void PlayFxSound(FXSoundType type) => fxSound.Play(type switch
    {
        FXSoundType.GemsAdd => Sounds.FxSounds.GemsAdded,
        FXSoundType.MoveZone => Sounds.FxSounds.MoveZone,
        FXSoundType.HorseShoe => Sounds.FxSounds.HorseShoe,
        _ => fxSound.Clip,
    });

    private void Switch(string key, bool isOn)
    {
        // Stored before the volumes are applied, because ApplyVolumes reads them back from the
        // store. Just 0 or 1 is written, so a level of 0.4 goes to 0 when switched off and to 1
        // when switched on again.
        StoredSettings.Set(key, isOn ? 1f : 0f);
        ApplyVolumes();
    }

    private void ApplyVolumes()
    {
        // The stored levels are linear, while the groups take decibels. A group's volume covers
        // all of its sources, including a clip already playing.
        Sounds.mixerFields.musicGroup.Volume = Helper.ConvertLinearToDecibels(MusicVolume);
        Sounds.mixerFields.sfxGroup.Volume = Helper.ConvertLinearToDecibels(SoundsVolume);
    }
}
