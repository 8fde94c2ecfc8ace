// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class FacebookDailyQuestItem : DailyQuestItem
{
    public static bool IsQuestAvailable() => false;

    public static bool IsQuestComleted() => false;
}
