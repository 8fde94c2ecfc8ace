/*
 * Renders a tune through the game's mixer without playing it, and writes the samples to a file.
 * Create defines the command, whose action loads the tune, settles the length and calls Mix. For a
 * storm, Mix draws on the effects that Loudest ranks by Peak.
 */
using System.CommandLine;

namespace Hayloft.Workbench;

/// <summary>Writes what the game's mixer plays, for a loudness meter to read.</summary>
internal static class SoundCommand
{
    private const int Rate = AudioMixer.SampleRate;

    public static Command Create()
    {
        var tune = new Argument<string>("TUNE") { Description = "A tune of the content's audio folder, such as music/summer." };
        var file = new Argument<string>("FILE") { Description = "Raw 32-bit float samples, two equal channels at 44100 Hz, as the game's audio device takes them." };
        var seconds = new Option<double?>("--seconds") { Description = "How long; the tune once round if left out." };
        var storm = new Option<bool>("--storm") { Description = "Keeps all four effect sources busy with the loudest effects while the tune plays." };
        var command = new Command("sound", "Mixes a tune, and effects if asked, as the game plays them, and writes the result.") { tune, file, seconds, storm };
        command.SetAction(given =>
        {
            using var launch = Driver.Launch(new() { BootsToFarm = false });
            var music = AudioClip.Load(given.GetRequiredValue(tune)) ?? throw new ArgumentException("The tune needs a name.");
            // The length counts samples of one channel: 2.5 seconds at 44100 Hz make 110250.
            // Without the option it is the rendered length of the tune.
            var length = given.GetValue(seconds) is { } chosen ? (int)(chosen * Rate) : music.WaitUntilRendered();
            var mixed = Mix(music, length, given.GetValue(storm));
            using var output = new BinaryWriter(File.Create(given.GetRequiredValue(file)));
            foreach (var sample in mixed)
            {
                // The mix has one channel, so each sample is written twice, for left and right.
                output.Write(sample);
                output.Write(sample);
            }
        });
        return command;
    }

    private static float[] Mix(AudioClip tune, int length, bool storm)
    {
        var mixer = new AudioMixer();
        // With a length given, nothing has waited for the tune yet.
        tune.WaitUntilRendered();
        mixer.AddSource(mixer.Music, loop: true).Play(tune);
        var sources = storm ? Enumerable.Range(0, 4).Select(_ => mixer.AddSource(mixer.Effects)).ToArray() : [];
        var effects = Loudest(6);
        // The fixed seed repeats the same choice of effects on every run.
        var random = new Random(1);

        // What the mixer has let out before the tune's first sample reaches the end of its delay is not heard.
        var sound = new float[AudioMixer.Latency + length];
        // Effects can start only between blocks of a twentieth of a second. At one chance in four,
        // each source starts about five a second, cutting the last block to what is left of the
        // buffer.
        for (var at = 0; at < sound.Length; at += Rate / 20)
        {
            foreach (var source in sources.Where(_ => random.Next(4) == 0))
            {
                source.Play(effects[random.Next(effects.Length)]);
            }

            mixer.Mix(sound.AsSpan(at, Math.Min(Rate / 20, sound.Length - at)));
        }

        return sound[AudioMixer.Latency..];
    }

    private static AudioClip[] Loudest(int count) => [.. Directory.GetFiles(Path.Combine(Device.ContentFolder, "audio", "effects"))
        .Select(path => AudioClip.Load("effects/" + Path.GetFileNameWithoutExtension(path))!)
        .OrderByDescending(Peak).Take(count)];

    private static float Peak(AudioClip clip)
    {
        var mixer = new AudioMixer();
        mixer.AddSource(mixer.Effects).Play(clip);
        // The mixer's delay is added to the buffer, or the end of the clip would be missed.
        var sound = new float[clip.WaitUntilRendered() + AudioMixer.Latency];
        mixer.Mix(sound);
        return sound.Max(Math.Abs);
    }
}
