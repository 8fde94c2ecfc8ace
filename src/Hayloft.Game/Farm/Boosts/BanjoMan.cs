namespace Hayloft.Game.Farm;

/// <summary>The banjo man, dressed for the location that is shown. His origin is at his feet.</summary>
public sealed class BanjoMan : Skeleton
{
    public const float Height = 170;

    private static readonly string[] Outfits = ["map/banjo-man", "map/banjo-man-winter", "map/banjo-man-space"];

    private int _location = -1;

    public bool IsPlaying { get; set; }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var location = Launch.Find<GameControllerN>()?.CurrentLocation ?? 0;
        if (_location != location)
        {
            _location = location;
            Art = Art.Load(Outfits[location]);
        }

        var clip = IsPlaying ? "Play" : "Idle";
        if (Current != clip)
        {
            Play(clip, loop: true);
        }

        base.Update();
    }
}
