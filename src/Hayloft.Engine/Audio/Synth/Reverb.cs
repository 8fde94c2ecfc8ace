namespace Hayloft.Engine;

/// <summary>A room: all-pass diffusers that feed a ring of delay lines, each of which spills into all the others.</summary>
internal static class Reverb
{
    private const float Diffusion = 0.6f;
    private const float TrebleKept = 0.55f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-15f;

    private static readonly int[] DiffuserDelays = [151, 389, 613];
    private static readonly int[] EchoDelays = [1237, 1609, 1949, 2381, 2803, 3319];

    /// <summary>Replaces the sound with its echoes, which die away in the given time.</summary>
    public static void Apply(Span<float> samples, float seconds)
    {
        foreach (var delay in DiffuserDelays)
        {
            Diffuse(samples, delay);
        }

        var lines = Array.ConvertAll(EchoDelays, delay => new EchoLine(delay, (float)Math.Pow(Dsp.Fade(seconds), delay)));
        foreach (ref var sample in samples)
        {
            var sum = 0f;
            foreach (var line in lines)
            {
                sum += line.Read();
            }

            // Taking twice the mean from each line mixes them without adding or losing energy.
            var spill = 2 * sum / lines.Length;
            foreach (var line in lines)
            {
                line.Write(sample - spill);
            }

            sample = spill;
        }
    }

    private static void Diffuse(Span<float> samples, int delay)
    {
        var line = new float[delay];
        var position = 0;
        foreach (ref var sample in samples)
        {
            var delayed = line[position];
            line[position] = sample + (Diffusion * delayed) + Floor;
            sample = delayed - (Diffusion * line[position]);
            position = position + 1 == delay ? 0 : position + 1;
        }
    }

    private sealed class EchoLine(int delay, float gain)
    {
        private readonly float[] _samples = new float[delay];
        private int _position;
        private float _echo;

        public float Read() => _echo += TrebleKept * ((gain * _samples[_position]) - _echo);

        public void Write(float input)
        {
            _samples[_position] = _echo + input;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
