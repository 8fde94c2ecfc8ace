/*
 * Checks the sounds by mixing them into arrays of samples and measuring those, with no loudspeaker
 * needed. Play starts a clip and waits for its rendering, Mix draws the next samples from a mixer,
 * and Record joins the two for one sound. A mixer's output lags by AudioMixer.Latency samples, so
 * the helpers and tests discard that many before they compare. A mixer moves on with each call of
 * Mix, so the order and lengths of the calls decide which samples a test sees.
 */
using Hayloft.Tests.Core;

namespace Hayloft.Tests.Engine;

public sealed class AudioTests
{
    /// <summary>
    /// Lengths and positions here are counted in samples, so this is also the unit for times:
    /// Second / 10 is a tenth of a second.
    /// </summary>
    private const int Second = AudioMixer.SampleRate;

    [Theory]
    [InlineData("music/summer")]
    [InlineData("music/winter")]
    [InlineData("music/space")]
    [InlineData("music/harvest")]
    [InlineData("music/banjo")]
    public void A_tune_is_long_never_falls_silent_and_loops_without_a_seam(string name)
    {
        using var game = Unbooted.Launch();
        var length = AudioClip.Load(name)!.WaitUntilRendered();
        // Two passes put the seam inside the recording, with the second pass starting at index
        // length.
        var sound = Record(name, loops: 2);

        Assert.InRange(length, 30 * Second, 90 * Second);
        // The last half second is skipped because it may be cut short, and a short tail could be
        // quiet without the tune falling silent.
        Assert.All(sound.Chunk(Second / 2).SkipLast(1), part => Assert.InRange(Peak(part), 0.02f, 1));

        // A click is a sharper corner in the wave than any that comes just before it.
        float Corner(int i) => Math.Abs(sound[i] - (2 * sound[i - 1]) + sound[i - 2]);
        // Corner(length) spans the last two samples of one pass and the first of the next. It may
        // be at most half as sharp again as the sharpest of the 200 corners before it.
        Assert.InRange(Corner(length), 0, 1.5f * Enumerable.Range(length - 200, 200).Max(Corner));
    }

    [Fact]
    public void Effects_are_short_and_audible_and_start_and_end_in_silence()
    {
        using var game = Unbooted.Launch();
        Assert.All(Names("effects"), name =>
        {
            var sound = Record(name);
            Assert.InRange(sound.Length, Second / 20, 2 * Second);
            Assert.InRange(Peak(sound), 0.05f, 1);
            Assert.InRange(Peak([sound[0], sound[^1]]), 0, 0.001f);
        });
    }

    [Fact]
    public void The_loudest_tune_with_the_four_loudest_effects_at_its_crest_stays_under_the_ceiling_and_glides()
    {
        using var game = Unbooted.Launch();
        var tune = Loudest("music").First();
        var crest = Crest(Record(tune));
        // A start is the tune's crest less the effect's own: crests at 50,000 and 2,000 give
        // 48,000. The starts must ascend from zero or more, because PileUp mixes forwards and
        // sizes an array by the gap to the next one.
        var effects = Loudest("effects").Take(4).Select(name => (name, crest - Crest(Record(name)))).OrderBy(effect => effect.Item2).ToArray();
        var quiet = new AudioMixer();
        // Volumes are in decibels, so 20 less is a tenth of the amplitude. That is why the soft
        // mix is multiplied by 10 wherever it is compared with the loud one.
        quiet.Master.Volume -= 20;

        var mixed = PileUp(new AudioMixer(), tune, effects);
        // Decibels become amplitude as 10^(dB / 20): -1 dB, the limit between samples below, is
        // about 0.891.
        var ceiling = MathF.Pow(10, AudioMixer.Ceiling / 20);
        Assert.InRange(Peak(mixed), 0.9f * ceiling, ceiling);
        Assert.InRange(PeakBetweenSamples(mixed), 0, MathF.Pow(10, -1 / 20f));

        // The same mix far under the ceiling shows the gain that met the crest: it eases down and back, and never jumps.
        var gains = mixed.Zip(PileUp(quiet, tune, effects), (loud, soft) => Math.Abs(soft) > 0.02f ? loud / (10 * soft) : float.NaN).ToArray();
        // Gains at soft samples of 0.02 or less are NaN, as a ratio of tiny numbers says little. A
        // step next to one is NaN too, and is dropped here.
        var steps = gains.Zip(gains.Skip(1), (before, after) => Math.Abs(after - before)).Where(float.IsFinite);
        // The lowest gain must be clearly below 1, or the mix never met the ceiling and the test
        // would show nothing. The highest must be 1, which is the mix left as it was.
        Assert.InRange(gains.Where(float.IsFinite).Min(), 0.2f, 0.95f);
        Assert.InRange(gains.Where(float.IsFinite).Max(), 0.999f, 1.001f);
        Assert.InRange(steps.Max(), 0, 0.01f);
    }

    [Fact]
    public void Under_the_ceiling_the_master_volume_only_scales_the_mix()
    {
        using var game = Unbooted.Launch();
        var quiet = new AudioMixer();
        quiet.Master.Volume -= 20;
        var loud = Record("music/banjo");
        var soft = Record("music/banjo", mixer: quiet);
        Assert.InRange(Peak(loud), 0.3f, MathF.Pow(10, AudioMixer.Ceiling / 20));
        Assert.All(loud.Zip(soft), pair => Assert.Equal(pair.First, pair.Second * 10, 0.0005f));
    }

    [Fact]
    public void The_hold_clicks_sound_a_rising_chord()
    {
        using var game = Unbooted.Launch();
        Assert.All([(1, 392), (2, 494), (3, 587), (4, 784)], ((int Step, int Hertz) click) =>
        {
            var tenthOfASecond = Record($"effects/hold-{click.Step}")[..(Second / 10)];
            // Counts the upward crossings of zero, one for a cycle. In a tenth of a second 392 Hz
            // gives about 39, read as 390, so the result is in steps of 10 Hz and needs the margin
            // of 20.
            var cycles = tenthOfASecond.Zip(tenthOfASecond.Skip(1)).Count(pair => pair is ( < 0, >= 0));
            Assert.InRange(cycles * 10, click.Hertz - 20, click.Hertz + 20);
        });
    }

    [Fact]
    public void A_muted_group_is_silent_but_keeps_its_place_and_leaves_the_other_alone()
    {
        using var game = Unbooted.Launch();
        var mixer = new AudioMixer();
        mixer.Music.Volume = MixerGroup.Silent;
        Play(mixer.AddSource(mixer.Music), "music/harvest");
        Play(mixer.AddSource(mixer.Effects), "effects/coin");
        // Discards the lag, so that the next Mix begins at the first sample of the coin.
        Mix(mixer, AudioMixer.Latency);

        var coin = Record("effects/coin");
        Assert.Equal(coin, Mix(mixer, coin.Length));
        mixer.Music.Volume = 0;
        var unmuted = Mix(mixer, Second)[AudioMixer.Latency..];
        // The muted tune went on for the coin's length, and the lag after unmuting is cut off as
        // well, so it is compared from coin.Length + Latency on.
        Assert.Equal(Record("music/harvest")[(coin.Length + AudioMixer.Latency)..][..unmuted.Length], unmuted);
    }

    [Fact]
    public void A_sound_cut_off_at_its_crest_does_not_click()
    {
        using var game = Unbooted.Launch();
        var whole = Record("effects/hold-1");
        var mixer = new AudioMixer();
        var source = mixer.AddSource(mixer.Effects);
        Play(source, "effects/hold-1");
        // The extra 1 makes the crest itself the last sample mixed, so the cut comes at the
        // loudest moment.
        var crest = Mix(mixer, AudioMixer.Latency + Crest(whole) + 1)[^1];

        source.Play(null);
        var after = Mix(mixer, Second / 100);
        // The next sample must still be near the crest, and a hundredth of a second later the
        // sound must have reached exactly zero: a short fade, not a drop.
        Assert.Equal(crest, after[0], 0.005f);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public void A_clip_that_cannot_be_rendered_is_silent_and_reported_once()
    {
        using var game = Unbooted.Launch();
        var clip = AudioClip.Load("effects/missing")!;
        // Waiting brings out the failure and makes sure that rendering is over before the mixer
        // meets the clip.
        Assert.Throws<InvalidDataException>(() => clip.WaitUntilRendered());

        var mixer = new AudioMixer();
        mixer.AddSource(mixer.Effects).Play(clip);
        Assert.Equal(0, Peak([.. Mix(mixer, 512), .. Mix(mixer, 512)]));
        Launch.Current.Step(0);
        // Assert.Single wants exactly one exception line, although the clip was waited for and
        // then mixed twice.
        Assert.Contains("missing.json", Assert.Single(game.Console, line => line.Type == LogType.Exception).Message);
    }

    private static IEnumerable<string> Names(string folder) => Directory.GetFiles(Path.Combine(Device.ContentFolder, "audio", folder))
        .Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}");

    private static IEnumerable<string> Loudest(string folder) => Names(folder).OrderByDescending(name => Peak(Record(name)));

    /// <summary>What the mixer plays of a sound, from the moment that its first sample is heard.</summary>
    private static float[] Record(string name, int loops = 1, AudioMixer? mixer = null)
    {
        mixer ??= new AudioMixer();
        // Tunes are recorded through the effects group too. Play returns the clip's length, which
        // is taken once for each loop.
        var length = loops * Play(mixer.AddSource(mixer.Effects, loop: loops > 1), name);
        return Mix(mixer, AudioMixer.Latency + length)[AudioMixer.Latency..];
    }

    private static int Play(AudioSource source, string name)
    {
        var clip = AudioClip.Load(name)!;
        source.Play(clip);
        return clip.WaitUntilRendered();
    }

    /// <summary>A tune, and effects that start at the given samples of it, up to a second after the last.</summary>
    private static float[] PileUp(AudioMixer mixer, string tune, (string Name, int Start)[] effects)
    {
        Play(mixer.AddSource(mixer.Music, loop: true), tune);
        // With the lag discarded, index 0 of the result is the first sample of the tune.
        Mix(mixer, AudioMixer.Latency);
        var mixed = new List<float>();
        foreach (var (name, start) in effects)
        {
            mixed.AddRange(Mix(mixer, start - mixed.Count));
            Play(mixer.AddSource(mixer.Effects), name);
        }

        mixed.AddRange(Mix(mixer, Second));
        return [.. mixed];
    }

    private static float[] Mix(AudioMixer mixer, int length)
    {
        var sound = new float[length];
        mixer.Mix(sound);
        return sound;
    }

    private static float Peak(float[] sound) => sound.Max(Math.Abs);

    /// <summary>
    /// MaxBy returns the sample with its sign, so IndexOf can find it again. Of equal crests the
    /// first one counts.
    /// </summary>
    private static int Crest(float[] sound) => Array.IndexOf(sound, sound.MaxBy(Math.Abs));

    /// <summary>The highest that a converter draws the wave between its samples: read at quarters with a long windowed sinc.</summary>
    private static float PeakBetweenSamples(float[] sound)
    {
        const int Reach = 16;
        var peak = 0f;
        // The margin keeps i + k inside the array, as k runs from -15 to 16. A sound of 32 samples
        // or fewer gives 0.
        for (var i = Reach; i < sound.Length - Reach; i++)
        {
            foreach (var part in (float[])[0.25f, 0.5f, 0.75f])
            {
                var value = 0f;
                for (var k = 1 - Reach; k <= Reach; k++)
                {
                    // Distance from the point being read to sample i + k. The part is a fraction,
                    // so t is never 0 and the division below holds.
                    var t = k - part;
                    value += sound[i + k] * MathF.Sin(MathF.PI * t) / (MathF.PI * t) * (0.5f + (0.5f * MathF.Cos(MathF.PI * t / Reach)));
                }

                peak = Math.Max(peak, Math.Abs(value));
            }
        }

        return peak;
    }
}
