// OUTLINE
namespace Hayloft.Game.Progression;

public sealed partial class DailyQuestsWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.DailyQuests;

    public void ProcessFacebookQuest() { }
}
