// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class DailyQuest : IPopupItem
{
    public int RewardAmount { get; set; }

    public PopupType GetPopupType() => PopupType.DailyQuest;
}
