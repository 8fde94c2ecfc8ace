namespace Hayloft.Game.Monetisation;

/// <summary>What a rewarded video is watched for.</summary>
public enum VideoType
{
    Unknown,
    CollectCrop,
    BanjoMan,
    Rain,
    Gems,
    Likes,
    MultiplyOnStart,
    FreeUpgrade,
    FortuneWheel,
}
