/*
 * Gives each button of the HUD and the map one spelling of its node name, which MainUIController
 * assigns to Name, so that code looking for a button can use the same constant.
 */
namespace Hayloft.Game.UI;

/// <summary>The names of the buttons of the HUD and of the map.</summary>
public static class HudButtons
{
    public const string UpgradeMode = "UpgradeModeButton";
    public const string Market = "MarketButton";
    public const string Puzzles = "PuzzlesButton";
    public const string LikeMode = "LikeModeButton";
    public const string Social = "SocialButton";
    /// <summary>
    /// One button closes both the upgrade and the like mode.
    /// </summary>
    public const string CloseMode = "CloseModeButton";
    public const string MoreLikes = "MoreLikesButton";
    public const string Settings = "SettingsButton";
    public const string SeedsPlus = "SeedsPlusButton";
    public const string GemsPlus = "GemsPlusButton";
    public const string Quests = "QuestsButton";
    public const string Calendar = "CalendarButton";
    public const string Offer = "OfferButton";
    public const string Wheel = "WheelButton";
    /// <summary>
    /// Space and Season both change the location; they differ in the flag passed to
    /// OnChangeLocationButton.
    /// </summary>
    public const string Space = "SpaceButton";
    public const string Season = "SeasonButton";
    public const string Cloud = "CloudButton";
    public const string Banjo = "BanjoButton";
    public const string Harvest = "HarvestButton";
    public const string CrossPromo = "CrossPromoButton";
    public const string Phone = "PhoneButton";
    public const string Rating = "RatingButton";
}
