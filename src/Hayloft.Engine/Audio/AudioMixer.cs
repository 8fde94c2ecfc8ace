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

    private AudioSource[] _sources = [];

    public MixerGroup Music { get; } = new();

    public MixerGroup Effects { get; } = new();

    public AudioSource AddSource(MixerGroup group, bool loop = false)
    {
        var source = new AudioSource(group, loop);
        _sources = [.. _sources, source];
        return source;
    }

    /// <summary>Fills the buffer with the next mono samples, within -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var source in _sources)
        {
            source.AddTo(buffer);
        }

        foreach (ref var sample in buffer)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }
}
