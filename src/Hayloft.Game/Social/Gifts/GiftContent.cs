namespace Hayloft.Game.Social;

/// <summary>What a gift holds. Where the player has no use for a box or for a share of the seeds, it holds gold.</summary>
public static class GiftContent
{
    private static GiftSetting Settings => GameConfig.Instance.gifts;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static PuzzleManager Puzzles => PuzzleManager.Instance;

    /// <summary>Pays and announces the content that a roll between 0 and 1 stands for, once for a request.</summary>
    /// <remarks>The request's receipt goes into the file of what it paid, so that a crash keeps both or neither.</remarks>
    public static void Grant(GiftEntry gift, float roll)
    {
        var (keeper, pay) = Choose(gift, roll);
        keeper.GrantOnce(gift.RequestId, pay);
    }

    /// <summary>Whether the request has paid, in this launch or in one whose save reached the disk.</summary>
    public static bool HasPaid(string requestId) => Profile.HasReceipt(requestId) || Puzzles.HasReceipt(requestId);

    private static (SerializableManager Keeper, Action Pay) Choose(GiftEntry gift, float roll)
    {
        var boxEnd = Settings.BoxIntervalLength;
        var gemsEnd = boxEnd + Settings.GemsIntervalLength;
        var seedsEnd = gemsEnd + Settings.SeedsIntervalLength;
        if (roll <= boxEnd)
        {
            Log("box interval");
            if (Profile.Progress == ProgressStep.Puzzles)
            {
                return (Puzzles, Puzzles.AddBoxFromGift);
            }
        }
        else if (roll <= gemsEnd)
        {
            Log("gems interval");
            return (Profile, () => GrantGems(gift));
        }
        else if (roll < seedsEnd)
        {
            Log("seeds interval");
            if (SeedsShare() is { } share)
            {
                return (Profile, () => GrantSeeds(gift, share));
            }
        }
        else
        {
            Log("gold interval");
        }

        return (Profile, () => GameControllerN.Instance.AddGoldFromGift(Settings.GoldSlotNumber, gift));
    }

    /// <summary>The share of the seeds, or null where it would be less than one seed.</summary>
    private static InfInt? SeedsShare()
    {
        var share = new InfInt(Profile.Seeds);
        share.MultiplyInPercents(Settings.SeedsPercent);
        return share > InfInt.Zero ? share : null;
    }

    private static void GrantGems(GiftEntry gift)
    {
        Log("adding gems");
        gift.UpdateInfo(ResourceType.Gems, null, Settings.Gems);
        Profile.AddGems(Settings.Gems, false);
        PopupManager.Instance.ShowPopup(gift);
    }

    private static void GrantSeeds(GiftEntry gift, InfInt share)
    {
        Log("adding seeds");
        gift.UpdateInfo(ResourceType.Seeds, share, 0);
        Profile.AddSeeds(share);
        PopupManager.Instance.ShowPopup(gift);
    }

    private static void Log(string step) => GameLogManager.Instance.Log($"Get Gift Content {step}");
}
