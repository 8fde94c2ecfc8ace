namespace Hayloft.Engine;

/// <summary>Throws small copies of a drawing: a burst when played and, with a <see cref="Rate"/>, a stream while it is active.</summary>
/// <remarks>Particles start anywhere within <see cref="Node.Size"/>. Each pair is a range that a particle draws its value from.</remarks>
public class Particles(Art? art = null) : Node
{
    // An array rather than a list: the framework's code over a struct of ours is compiled as it is first run, in the frame
    // of the first burst.
    private Particle[] _alive = new Particle[16];
    private int _count;
    private ArtPicture? _picture;
    private float _owed;

    public Art? Art { get; set; } = art;

    /// <summary>The longer side of a particle, in pixels.</summary>
    public float ParticleSize { get; init; } = 32;

    public int BurstCount { get; init; } = 12;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    /// <summary>Pixels a second.</summary>
    public (float Min, float Max) Speed { get; init; } = (120, 280);

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    public (float Min, float Max) StartScale { get; init; } = (0.6f, 1);

    /// <summary>Pixels a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public bool IsPlaying => _count > 0;

    public void Play()
    {
        for (var i = 0; i < BurstCount && IsActiveInScene; i++)
        {
            Emit();
        }
    }

    protected internal override void Update()
    {
        for (_owed += Rate * Time.Delta; _owed >= 1; _owed--)
        {
            Emit();
        }

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var particle = _alive[i] with { Age = _alive[i].Age + Time.Delta };
            if (particle.Age < particle.Lifetime)
            {
                _alive[kept++] = particle;
            }
        }

        _count = kept;
    }

    protected override void OnDisable() => _count = 0;

    internal override void Paint(Painter painter)
    {
        if (Art is null || _count == 0)
        {
            return;
        }

        if (_picture?.Art != Art)
        {
            _picture = new(Art, Rect.Around(default, Sprite.Fit(Art.Bounds.Size, new(ParticleSize))), Rect.Unit, default, 0);
        }

        for (var i = 0; i < _count; i++)
        {
            var (start, velocity, spin, scale, colour, lifetime, age) = _alive[i];
            var position = start + (velocity * age) + new Vector2(0, Gravity * age * age / 2);
            var fade = Math.Min(1, (1 - (age / lifetime)) * 3);
            painter.Draw(_picture, Compose(position, spin * age, new(scale)), colour.WithAlpha(colour.A * fade));
        }
    }

    private void Emit()
    {
        // Looks draw from a source of their own, so that adding an effect never changes what the game rolls.
        var random = Launch.Get(static () => new Random(1));
        float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Angle)));
        var start = Size * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f)));
        if (_count == _alive.Length)
        {
            var more = new Particle[_alive.Length * 2];
            Array.Copy(_alive, more, _count);
            _alive = more;
        }

        _alive[_count++] = new(start, new Vector2(sin, -cos) * Within(Speed), Within(Spin), Within(StartScale),
            Colours[random.Next(Colours.Count)], Within(Lifetime), 0);
    }

    private readonly record struct Particle(
        Vector2 Start, Vector2 Velocity, float Spin, float Scale, Colour Colour, float Lifetime, float Age);
}
