// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class FacebookDailyQuestItem : DailyQuestItem
{
    public const int StageCount = 6;

    public static bool IsQuestAvailable() => false;

    public static bool IsQuestComleted() => false;
}
