namespace Hayloft.Engine;

/// <summary>Plays one clip at a time into a mixer group.</summary>
public sealed class AudioSource
{
    /// <summary>A wave that is cut off would click, so it is led back to zero over this many samples.</summary>
    private const int CutOffSamples = 128;

    private readonly Lock _gate = new();
    private readonly Dispatcher _dispatcher = Launch.Current.Dispatcher;
    private readonly MixerGroup _group;
    private readonly bool _loops;
    private int _position;
    private bool _failed;
    private float _lastSample;
    private float _cutOffSample;
    private int _cutOffLeft;

    internal AudioSource(MixerGroup group, bool loops) => (_group, _loops) = (group, loops);

    public AudioClip? Clip { get; private set; }

    /// <summary>Starts a clip from its beginning, cutting off the one before; null leaves silence.</summary>
    public void Play(AudioClip? clip)
    {
        lock (_gate)
        {
            (Clip, _position, _failed) = (clip, 0, false);
            (_cutOffSample, _cutOffLeft) = (_lastSample, CutOffSamples);
        }
    }

    internal void AddTo(Span<float> buffer)
    {
        lock (_gate)
        {
            var samples = SamplesIfReady();
            var gain = _group.Gain / short.MaxValue;
            for (var i = 0; i < buffer.Length && (_position < samples.Length || _cutOffLeft > 0); i++)
            {
                _lastSample = _position < samples.Length ? samples[_position++] : 0;
                if (_cutOffLeft > 0)
                {
                    _lastSample += _cutOffSample * --_cutOffLeft / CutOffSamples;
                }

                buffer[i] += _lastSample * gain;
                if (_loops && _position == samples.Length)
                {
                    _position = 0;
                }
            }
        }
    }

    private ReadOnlySpan<short> SamplesIfReady()
    {
        var rendering = Clip?.Samples;
        if (!_failed && rendering?.Exception?.InnerException is { } failure)
        {
            _failed = true;
            Report(failure);
        }

        return rendering is { IsCompletedSuccessfully: true } ? rendering.Result.Span : [];
    }

    private void Report(Exception failure) => _dispatcher.Post(() => EngineConsole.Exception(failure));
}
