namespace Hayloft.Game.Monetisation;

/// <summary>Gives its node one place while adverts are on and another once they are removed, and hides what belongs to them.</summary>
public sealed class AdsFreeUIHandler : Component
{
    public bool ChangePositionAndSize { get; init; } = true;

    public (Vector2 Position, Vector2 Size) Normal { get; set; }

    public (Vector2 Position, Vector2 Size) BannerEnabled { get; set; }

    public IReadOnlyList<Node?> AdsEnabledObjects { get; init; } = [];

    public void SaveNormalPos() => Normal = (Node.Position, Node.Size);

    public void SaveBannerEnabledPos() => BannerEnabled = (Node.Position, Node.Size);

    protected override void OnEnable()
    {
        Listen(ProfileManager.OnAdsRemoved, Resolve);
        Resolve();
    }

    private void Resolve()
    {
        var adsRemoved = ProfileManager.Instance.AdsRemoved;
        if (ChangePositionAndSize)
        {
            (Node.Position, Node.Size) = adsRemoved ? Normal : BannerEnabled;
        }

        foreach (var node in AdsEnabledObjects)
        {
            node?.Active = !adsRemoved;
        }
    }
}
