namespace Hayloft.Game.Internal;

/// <summary>The launch's mixer and its two groups.</summary>
public sealed class Mixer
{
    public AudioMixer audioMixer => Launch.Current.Mixer;

    public MixerGroup sfxGroup => audioMixer.Effects;

    public MixerGroup musicGroup => audioMixer.Music;
}
