/*
 * Turns a reward into the picture and words of its toast. The public MakeEntry chooses by
 * GetPopupType, casts the item to the class that goes with that type, and leaves the rest to an
 * overload or a helper. ShowPopup hands the result to Enqueue, which plays the sound even for null
 * but then queues nothing.
 */
namespace Hayloft.Game.UI;

// The icon and the text of each kind of reward.
public sealed partial class PopupManager
{
    private static SpriteConfig Sprites => SpriteConfig.Instance;

    /// <summary>
    /// The reported type must agree with the item's class: an item that reports Gift without being
    /// a GiftEntry throws at the cast. A new PopupType needs an arm here, or it gives null and no
    /// toast appears.
    /// </summary>
    public static PopupEntry? MakeEntry(IPopupItem item) => item.GetPopupType() switch
    {
        PopupType.SlotMacroUpgrade => MakeEntry((SlotMacroUpgradeInfo)item),
        PopupType.MarketUpgrade => MakeEntry((UpgradeInfo)item),
        PopupType.Box => BoxEntry(((BoxItem)item).Count),
        PopupType.InApp => new(Sprites.iconGems, Loc.Get("PopupInApp")),
        PopupType.Gift => MakeEntry((GiftEntry)item),
        PopupType.LoginBonus => new(Sprites.popupThumbsUp, ((LoginBonusItem)item).GetPopupString()),
        PopupType.ServerProgress => MakeEntry((ServerState)item),
        PopupType.DailyQuest => GemsEntry(((DailyQuest)item).RewardAmount),
        PopupType.FortuneWheel => MakeEntry((FortuneWheelItem)item),
        PopupType.SavedAgain => new(Sprites.popupThumbsUp, Loc.Get("PopupSavedAgain")),
        _ => null,
    };

    /// <summary>
    /// The parameter is put into the text only for MultiProfit; other types of upgrade get the
    /// speed-up text.
    /// </summary>
    private static PopupEntry MakeEntry(SlotMacroUpgradeInfo upgrade) => new(
        Sprites.GetGoodsBoardIcon(GameControllerN.Instance.GetSlotSmallIcon(upgrade.slotNumber)),
        upgrade.type == UpgradeType.MultiProfit ? Loc.Get("PopupMultiprofitMacro", upgrade.parameter) : Loc.Get("PopupSpeedUpMacro"));

    /// <summary>
    /// Only SeedProc shows its parameter. Types without an arm get the general market text.
    /// </summary>
    private static PopupEntry MakeEntry(UpgradeInfo upgrade) => upgrade.Data.Type switch
    {
        UpgradeType.SuperSeed => new(Sprites.priceIcons.seeds, Loc.Get("PopupSuperSeed")),
        UpgradeType.SeedProc => new(Sprites.priceIcons.seeds, Loc.Get("PopupSeedProc", upgrade.Data.Parameter)),
        _ => new(Sprites.popupThumbsUp, Loc.Get("PopupMarketUpgrade")),
    };

    /// <summary>
    /// Gold and seeds are counted in ResourceAmount, but gems in GemsAmount. Another resource gives
    /// null, and so no toast.
    /// </summary>
    private static PopupEntry? MakeEntry(GiftEntry gift) => gift.ResourceType switch
    {
        ResourceType.Gold => GoldEntry(gift.ResourceAmount),
        ResourceType.Seeds => new(Sprites.priceIcons.seeds, Loc.Get("PopupGiftSeeds", gift.ResourceAmount)),
        ResourceType.Gems => GemsEntry(gift.GemsAmount),
        _ => null,
    };

    /// <summary>
    /// A state other than RestoreProgress is told as saved progress.
    /// </summary>
    private static PopupEntry MakeEntry(ServerState state) => new(
        Sprites.popupThumbsUp,
        Loc.Get(state.State == ProgressWindowType.RestoreProgress ? "PopUpRestoreProgress" : "PopUpSaveProgress"));

    /// <summary>
    /// Prizes of gold and gems are told without an amount: GoldEntry gets null, and a jackpot
    /// shares the text for gems. For a box, the parameter is the count. What has no arm is told as
    /// a free spin.
    /// </summary>
    private static PopupEntry MakeEntry(FortuneWheelItem prize) => prize.itemType switch
    {
        WheelItemType.Gold => GoldEntry(null),
        WheelItemType.Gems or WheelItemType.Jackpot => new(Sprites.iconGems, Loc.Get("PopupInApp")),
        WheelItemType.TimeTravel => new(Sprites.popupThumbsUp, Loc.Get("PopupMarketUpgrade")),
        WheelItemType.Box => BoxEntry(prize.parameter),
        _ => new(Art.Load("wheel/free-spin"), Loc.Get("PopupFreeSpin")),
    };

    // The text ends with the amount, so that it also reads well without one.
    private static PopupEntry GoldEntry(InfInt? amount) =>
        new(Sprites.priceIcons.gold, Loc.Get("PopupGiftGold", amount?.ToString() ?? "").TrimEnd());

    private static PopupEntry GemsEntry(int amount) => new(Sprites.priceIcons.gems, Loc.Get("PopupGiftGems", amount));

    private static PopupEntry BoxEntry(int count) => new(Sprites.popupThumbsUp, Loc.Get("PopupBox", count));
}
