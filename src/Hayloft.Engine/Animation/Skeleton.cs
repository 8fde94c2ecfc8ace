namespace Hayloft.Engine;

/// <summary>A drawing whose bones its clips move. The drawing's origin lies at the node's position.</summary>
public class Skeleton : Node
{
    // Loops run all day; posing them at half the frame rate halves what an idle scene costs to draw.
    private const float LoopPosesPerSecond = 30;

    private readonly Queue<(Clip Clip, bool Loops)> _queue = new();
    private (Matrix3x2 Matrix, float Alpha)[] _pose = [];
    private VectorArt? _art;
    private Clip? _clip;
    private bool _loops;
    private float _time;
    private int _playCount;

    public Skeleton(Art? art = null, string? loop = null)
    {
        Art = art;
        if (loop is not null)
        {
            Play(loop, loop: true);
        }
    }

    public Skeleton(string art, string? loop = null)
        : this(Art.Load(art), loop)
    {
    }

    /// <summary>Raised with a clip's name when it reaches its end, at every round of a loop too.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the name of a clip's event when the clip passes it.</summary>
    public event Action<string>? EventReached;

    /// <summary>Changing it puts the skeleton to rest.</summary>
    public Art? Art
    {
        get => _art;
        set
        {
            _art = (VectorArt?)value;
            Stop();
        }
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>The clip that poses the bones, also after its end; null at rest.</summary>
    public string? Current => _clip?.Name;

    /// <summary>0 at the clip's start, 1 at its end.</summary>
    public float NormalizedTime => _clip is { Duration: > 0 } ? _time / _clip.Duration : 1;

    public bool HasClip(string name) => _art?.Rig.Clips.ContainsKey(name) ?? false;

    public float DurationOf(string name) => Find(name).Duration;

    /// <summary>Plays a clip from its start, or from a share of its length, and drops whatever was queued.</summary>
    public Skeleton Play(string name, bool loop = false, float from = 0)
    {
        _queue.Clear();
        Begin(Find(name), loop);
        _time = from * _clip!.Duration;
        return this;
    }

    /// <summary>Plays a clip when the ones before it have ended.</summary>
    public Skeleton Queue(string name, bool loop = false)
    {
        _queue.Enqueue((Find(name), loop));
        return this;
    }

    public void Stop()
    {
        _queue.Clear();
        Begin(null, loops: false);
    }

    protected internal override void Update()
    {
        if (_clip is { } clip && _time < clip.Duration)
        {
            var playCount = _playCount;
            Advance(clip);
            if (playCount != _playCount || _time < clip.Duration)
            {
                return;
            }

            _time = _loops && _queue.Count == 0 ? _time % clip.Duration : clip.Duration;
            Completed?.Invoke(clip.Name);
        }

        if (NormalizedTime >= 1 && _queue.TryDequeue(out var next))
        {
            Begin(next.Clip, next.Loops);
        }
    }

    internal override void Paint(Painter painter)
    {
        if (_art?.Rig is not { } rig)
        {
            return;
        }

        Pose(rig);
        foreach (var piece in rig.Pieces)
        {
            painter.Draw(piece.Picture, _pose[piece.Bone].Matrix, _pose[piece.Bone].Alpha);
        }
    }

    private void Advance(Clip clip)
    {
        var (before, playCount) = (_time, _playCount);
        _time += Time.Delta * TimeScale;
        foreach (var (time, name) in clip.Events)
        {
            if (playCount == _playCount && time >= before && (time < _time || _time >= clip.Duration))
            {
                EventReached?.Invoke(name);
            }
        }
    }

    private void Pose(Rig rig)
    {
        if (_pose.Length < rig.Bones.Count)
        {
            _pose = new (Matrix3x2, float)[rig.Bones.Count];
        }

        var time = _loops ? MathF.Floor(_time * LoopPosesPerSecond) / LoopPosesPerSecond : _time;
        for (var i = 0; i < rig.Bones.Count; i++)
        {
            var bone = rig.Bones[i];
            var (matrix, alpha) = bone.Parent < 0 ? (Matrix3x2.Identity, 1) : _pose[bone.Parent];
            _pose[i] = _clip?.Tracks.GetValueOrDefault(bone.Name) is { } track
                ? (track.MatrixAt(time, bone.Pivot) * matrix, track.AlphaAt(time, bone.RestAlpha) * alpha)
                : (matrix, bone.RestAlpha * alpha);
        }
    }

    private void Begin(Clip? clip, bool loops)
    {
        (_clip, _loops, _time) = (clip, loops, 0);
        _playCount++;
    }

    // A drawing that could not be read has no clips to tell what it should have had: each one stands still. One that was
    // read whole ships with every clip that is played on it, and lacks one only if its clips file was built wrongly.
    private Clip Find(string name) => _art?.Rig.Clips.GetValueOrDefault(name) ?? _art switch
    {
        null => throw new InvalidOperationException($"A skeleton without a drawing has no clip \"{name}\"."),
        { IsDamaged: true } => new(name, 0, [], []),
        _ when ClipFile.PathBeside(_art.FilePath) is var clips && !File.Exists(clips) =>
            throw new ContentException(clips, $"The file is missing, and with it the clip \"{name}\"."),
        _ => throw new ContentException(ClipFile.PathBeside(_art.FilePath), $"It has no clip \"{name}\"."),
    };
}
