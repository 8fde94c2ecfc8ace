namespace Hayloft.Game.Social;

/// <summary>What a gift holds. Where the player has no use for a box or for a share of the seeds, it holds gold.</summary>
public static class GiftContent
{
    private static GiftSetting Settings => GameConfig.Instance.gifts;

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>Pays and announces the content that a roll between 0 and 1 stands for.</summary>
    public static void Grant(GiftEntry gift, float roll)
    {
        var boxEnd = Settings.BoxIntervalLength;
        var gemsEnd = boxEnd + Settings.GemsIntervalLength;
        var seedsEnd = gemsEnd + Settings.SeedsIntervalLength;
        if (roll <= boxEnd)
        {
            Log("box interval");
            GrantBox(gift);
        }
        else if (roll <= gemsEnd)
        {
            Log("gems interval");
            GrantGems(gift);
        }
        else if (roll < seedsEnd)
        {
            Log("seeds interval");
            GrantSeeds(gift);
        }
        else
        {
            Log("gold interval");
            GrantGold(gift);
        }
    }

    private static void GrantBox(GiftEntry gift)
    {
        if (Profile.Progress == ProgressStep.Puzzles)
        {
            PuzzleManager.Instance.AddBoxFromGift();
        }
        else
        {
            GrantGold(gift);
        }
    }

    private static void GrantGems(GiftEntry gift)
    {
        Log("adding gems");
        gift.UpdateInfo(ResourceType.Gems, null, Settings.Gems);
        Profile.AddGems(Settings.Gems, false);
        PopupManager.Instance.ShowPopup(gift);
    }

    private static void GrantSeeds(GiftEntry gift)
    {
        if (Profile.Seeds == InfInt.Zero)
        {
            GrantGold(gift);
            return;
        }

        Log("adding seeds");
        var amount = new InfInt(Profile.Seeds);
        amount.MultiplyInPercents(Settings.SeedsPercent);
        gift.UpdateInfo(ResourceType.Seeds, amount, 0);
        Profile.AddSeeds(amount);
        PopupManager.Instance.ShowPopup(gift);
    }

    private static void GrantGold(GiftEntry gift) => GameControllerN.Instance.AddGoldFromGift(Settings.GoldSlotNumber, gift);

    private static void Log(string step) => GameLogManager.Instance.Log($"Get Gift Content {step}");
}
