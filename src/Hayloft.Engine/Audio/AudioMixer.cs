namespace Hayloft.Engine;

/// <summary>One of the mixer's volume controls.</summary>
public sealed class MixerGroup
{
    public const float Silent = -80;

    /// <summary>Decibels: 0 leaves the sound as it is, <see cref="Silent"/> and below mute it.</summary>
    public float Volume { get; set; }

    internal float Gain => Volume <= Silent ? 0 : MathF.Pow(10, Volume / 20);
}

/// <summary>Sums the launch's audio sources. The audio device pulls from it on a thread of its own.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>How many samples late a sound comes out, so that the limiter can see its crests coming.</summary>
    public const int Latency = Limiter.Latency;

    /// <summary>The highest that the mix goes, between samples too, in decibels of full scale.</summary>
    public const float Ceiling = -1.5f;

    private readonly Limiter _limiter = new(Ceiling);
    private AudioSource[] _sources = [];

    /// <summary>
    /// The whole mix, after the two groups. The sounds are rendered with room for a tune and four effects at once;
    /// this brings an ordinary minute of play up to about -16.5 LUFS, as loud as players are used to, and the limiter
    /// takes care of the rare moment when everything sounds together.
    /// </summary>
    public MixerGroup Master { get; } = new() { Volume = 8f };

    public MixerGroup Music { get; } = new();

    public MixerGroup Effects { get; } = new();

    public AudioSource AddSource(MixerGroup group, bool loop = false)
    {
        var source = new AudioSource(group, loop);
        _sources = [.. _sources, source];
        return source;
    }

    /// <summary>Fills the buffer with the next mono samples, within the ceiling.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var source in _sources)
        {
            source.AddTo(buffer);
        }

        var master = Master.Gain;
        foreach (ref var sample in buffer)
        {
            sample *= master;
        }

        _limiter.Apply(buffer);
    }
}
