/*
 * Splits a signal into low-pass and band-pass outputs, one sample at a time. Tune must come before
 * the first Next, which otherwise gives silence; retuning later keeps the state.
 */
namespace Hayloft.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal sealed class Filter(double resonance)
{
    private double _slope;
    private double _scale;
    private double _band;
    private double _low;

    public void Tune(double hertz)
    {
        // The cap keeps the tangent's angle below a quarter turn, where it would shoot to
        // infinity.
        _slope = Math.Tan(Math.PI * Math.Min(hertz, Dsp.HighestHertz) / Dsp.Rate);
        _scale = 1 / (1 + (_slope * (_slope + (1 / resonance))));
    }

    public (float Low, float Band) Next(float input)
    {
        var band = (_band + (_slope * (input - _low))) * _scale;
        var low = _low + (_slope * band);
        _band = (2 * band) - _band;
        _low = (2 * low) - _low;
        return ((float)low, (float)band);
    }
}
