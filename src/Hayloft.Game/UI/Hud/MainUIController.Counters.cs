/*
 * Writes the profile's gold, gems and seeds into the counters; SetSeedsLabel can show another seed
 * value while BlockUpdateSeedsUI keeps the profile's updates away.
 */
namespace Hayloft.Game.UI;

public sealed partial class MainUIController
{
    /// <summary>Where flying gold lands.</summary>
    public Node GoldIcon => _goldObject.Icon;

    public Node SeedsIcon => _seedsObject.Icon;

    public Node GemsIcon => _gemsObject.Icon;

    /// <summary>Where the heart of a like sets off from.</summary>
    public Node LikesButton => _likesButton;

    public void UpdateGoldLabel()
    {
        _goldObject.Label.Text = Profile.Gold.ToString();
        if (IsInPlainState)
        {
            ShowUpgradesNotify(UpgradeManager.Instance.CheckForNotify());
        }
    }

    public void UpdateGemsLabel() => _gemsObject.Label.Text = Profile.Gems.ToString();

    public void UpdateSeedsLabel() => SetSeedsLabel(Profile.Seeds);

    public void SetSeedsLabel(InfInt tempSeedsValue) => _seedsObject.Label.Text = tempSeedsValue.ToString();

    public void BlockUpdateSeedsUI(bool block)
    {
        // Removing first leaves one subscription, even if unblocking is called twice in a row.
        ProfileManager.OnSeedsUpdate.Remove(UpdateSeedsLabel);
        if (!block)
        {
            ProfileManager.OnSeedsUpdate.Add(UpdateSeedsLabel);
        }
    }

    public void OnLanguageChanged() => WriteCounters();

    private void WriteCounters()
    {
        // Written directly rather than through UpdateGoldLabel, which would also recheck the
        // upgrades badge.
        _goldObject.Label.Text = Profile.Gold.ToString();
        UpdateGemsLabel();
        UpdateSeedsLabel();
    }
}
