namespace Hayloft.Tests.Engine;

/// <summary>A launch with nothing in it, under one ray caster.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Running = new(new(Folder, new FakeDevice(DateTimeOffset.UnixEpoch, TimeZoneInfo.Utc), new Random(1)));
        Running.Root.Children.Add(Root);
        EngineConsole.MessageLogged.Add((message, _, type) => Heard.Add($"{type}: {message}"));
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("hayloft-").FullName;

    protected Launch Running { get; }

    protected Node Root { get; } = new() { Components = { new Raycaster() } };

    /// <summary>Console lines, and whatever else a test notes down, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Running.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Run(float seconds = Time.FixedStep)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Time.FixedStep); frame++)
        {
            Running.Step(Time.FixedStep);
        }
    }

    protected T Add<T>(T node) where T : Node
    {
        Root.Children.Add(node);
        return node;
    }

    /// <summary>What was heard since this was last asked.</summary>
    protected string Told()
    {
        var told = string.Join(' ', Heard);
        Heard.Clear();
        return told;
    }
}
