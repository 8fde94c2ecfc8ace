namespace Hayloft.Engine;

/// <summary>A sound of the content's audio folder. It is rendered in the background when it is first heard.</summary>
public sealed class AudioClip
{
    private static readonly ContentCache<AudioClip> Loaded = new(path => new AudioClip(path, Path.Combine(Folder, "instruments.json")));

    private readonly Lazy<Task<SampleBuffer<short>>> _samples;

    private AudioClip(string path, string instrumentsPath)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _samples = new(() => RenderInBackground(path, instrumentsPath));
    }

    public string Name { get; }

    /// <summary>The rendering, which asking for it starts.</summary>
    internal Task<SampleBuffer<short>> Samples => _samples.Value;

    private static string Folder => Path.Combine(Device.ContentFolder, "audio");

    /// <summary>The clip of that name ("music/summer"), or null for an empty name.</summary>
    public static AudioClip? Load(string name) => name.Length == 0 ? null : Loaded[Path.Combine(Folder, name + ".json")];

    /// <summary>Blocks until the clip is rendered and gives its length in samples, or throws why it cannot be. Not for a frame.</summary>
    public int WaitUntilRendered() => Samples.GetAwaiter().GetResult().Length;

    private static Task<SampleBuffer<short>> RenderInBackground(string path, string instrumentsPath)
    {
        var result = new TaskCompletionSource<SampleBuffer<short>>();
        new Thread(Render) { Name = "Synthesiser", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        return result.Task;

        void Render()
        {
            try
            {
                var score = Score.Read(path, instrumentsPath);
                void Synthesise()
                {
                    var samples = Synthesiser.Render(score);
                    MemoryUse.AddAudio(samples.Length * sizeof(short));
                    result.SetResult(samples);
                }

                if (score.Loop)
                {
                    MemoryPolicy.RunBigJob(Synthesise);
                }
                else
                {
                    Synthesise();
                }
            }
            catch (Exception exception)
            {
                result.SetException(new InvalidDataException($"{path} cannot be rendered: {exception.Message}", exception));
            }
        }
    }
}
