namespace Hayloft.Game.Farm;

/// <summary>The category of a goods. Basic, Middle and Super have the numbers of the locations they grow on.</summary>
public enum CropBonusType
{
    Deleted = -2,
    Unknown,
    Basic,
    Middle,
    Super,
    SpecialOffer,
    LoginBonus,
}
