namespace Hayloft.Engine;

/// <summary>A string as a delay line one period long, which loses a little treble on every round.</summary>
internal static class PluckedString
{
    private const int Harmonics = 24;
    private const double PickPosition = 0.17;

    public static void AddTo(Span<float> samples, double hertz, float brightness)
    {
        // The loss filter delays by its own weight, and an all-pass makes up the fraction, so that high notes stay in tune.
        var loss = 0.5f - (0.3f * brightness);
        var period = (Dsp.Rate / hertz) - loss;
        var line = Plucked((int)(period - 0.5), brightness);
        var fraction = period - line.Length;
        var tuning = (float)((1 - fraction) / (1 + fraction));

        float previous = 0, previousDulled = 0, tuned = 0;
        var position = 0;
        foreach (ref var sample in samples)
        {
            var current = line[position];
            var dulled = current + (loss * (previous - current));
            tuned = (tuning * (dulled - tuned)) + previousDulled;
            (previous, previousDulled) = (current, dulled);
            line[position] = tuned;
            position = position + 1 == line.Length ? 0 : position + 1;
            sample += current;
        }
    }

    private static float[] Plucked(int length, float brightness)
    {
        var line = new float[length];
        for (var harmonic = 1; harmonic <= Math.Min(Harmonics, length / 2); harmonic++)
        {
            var level = Math.Sin(Math.PI * harmonic * PickPosition) / Math.Pow(harmonic, 2.2 - (1.6 * brightness));

            // Scattered phases keep the harmonics from piling up into one spike.
            var phase = 0.4 * harmonic * harmonic;
            for (var i = 0; i < length; i++)
            {
                line[i] += (float)(level * Math.Sin((Math.Tau * harmonic * i / length) + phase));
            }
        }

        return line;
    }
}
