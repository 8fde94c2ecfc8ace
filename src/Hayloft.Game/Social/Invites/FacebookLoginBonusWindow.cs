// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class FacebookLoginBonusWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.FacebookLoginBonusWindow;

    public static Signal OnRewardReceived => Signals.Of<FacebookLoginBonusWindow>().Get();

    public static void RewardForLogin() { }
}
