/*
 * Names the kinds of toast; PopupManager.MakeEntry has an arm for each.
 */
namespace Hayloft.Game.UI;

public enum PopupType
{
    SlotMacroUpgrade,
    MarketUpgrade,
    Box,
    InApp,
    Gift,
    LoginBonus,
    ServerProgress,
    DailyQuest,
    FortuneWheel,
    SavedAgain,
}
