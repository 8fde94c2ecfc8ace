using Hayloft.Tests.Core;

namespace Hayloft.Tests.Engine;

public sealed class AudioTests
{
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
        var sound = Record(name, loops: 2);

        Assert.InRange(length, 30 * Second, 90 * Second);
        Assert.All(sound.Chunk(Second / 2).SkipLast(1), part => Assert.InRange(Peak(part), 0.02f, 1));

        // A click is a sharper corner in the wave than any that comes just before it.
        float Corner(int i) => Math.Abs(sound[i] - (2 * sound[i - 1]) + sound[i - 2]);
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
    public void The_loudest_tune_and_four_of_the_loudest_effect_do_not_clip()
    {
        using var game = Unbooted.Launch();
        static float Loudest(string folder) => Names(folder).Max(name => Peak(Record(name)));
        Assert.InRange(Loudest("music") + (4 * Loudest("effects")), 0.5f, 1);
    }

    [Fact]
    public void The_hold_clicks_sound_a_rising_chord()
    {
        using var game = Unbooted.Launch();
        Assert.All([(1, 392), (2, 494), (3, 587), (4, 784)], ((int Step, int Hertz) click) =>
        {
            var tenthOfASecond = Record($"effects/hold-{click.Step}")[..(Second / 10)];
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

        var coin = Record("effects/coin");
        Assert.Equal(coin, Mix(mixer, coin.Length));
        mixer.Music.Volume = 0;
        Assert.Equal(Record("music/harvest")[coin.Length..][..Second], Mix(mixer, Second));
    }

    [Fact]
    public void A_sound_cut_off_at_its_crest_does_not_click()
    {
        using var game = Unbooted.Launch();
        var whole = Record("effects/hold-1");
        var mixer = new AudioMixer();
        var source = mixer.AddSource(mixer.Effects);
        Play(source, "effects/hold-1");
        var crest = Mix(mixer, Array.IndexOf(whole, whole.Max()) + 1)[^1];

        source.Play(null);
        var after = Mix(mixer, Second / 100);
        Assert.Equal(crest, after[0], 0.005f);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public void A_clip_that_cannot_be_rendered_is_silent_and_reported_once()
    {
        using var game = Unbooted.Launch();
        var clip = AudioClip.Load("effects/missing")!;
        Assert.Throws<InvalidDataException>(() => clip.WaitUntilRendered());

        var mixer = new AudioMixer();
        mixer.AddSource(mixer.Effects).Play(clip);
        Assert.Equal(0, Peak([.. Mix(mixer, 512), .. Mix(mixer, 512)]));
        Launch.Current.Step(0);
        Assert.Contains("missing.json", Assert.Single(game.Console, line => line.Type == LogType.Exception).Message);
    }

    private static IEnumerable<string> Names(string folder) => Directory.GetFiles(Path.Combine(Device.ContentFolder, "audio", folder))
        .Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}");

    private static float[] Record(string name, int loops = 1)
    {
        var mixer = new AudioMixer();
        return Mix(mixer, loops * Play(mixer.AddSource(mixer.Effects, loop: loops > 1), name));
    }

    private static int Play(AudioSource source, string name)
    {
        var clip = AudioClip.Load(name)!;
        source.Play(clip);
        return clip.WaitUntilRendered();
    }

    private static float[] Mix(AudioMixer mixer, int length)
    {
        var sound = new float[length];
        mixer.Mix(sound);
        return sound;
    }

    private static float Peak(float[] sound) => sound.Max(Math.Abs);
}
