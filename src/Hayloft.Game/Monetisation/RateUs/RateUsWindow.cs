/*
 * Handles the answers to the request for a mark. A high mark opens the store page, a low one leads
 * to the thank-you window, and both, like the cross, mark the game as rated. Taps are reported
 * together with the condition that brought the window up, so SetRateCondition has to be called
 * before the player answers.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Asks for a mark. Every answer but "not now" ends the asking for good.</summary>
public sealed partial class RateUsWindow : BaseWindow
{
    /// <summary>
    /// With this starting value SendAnalyticsEvent stays silent, so a window whose condition was
    /// never set reports nothing.
    /// </summary>
    private GameRateCondition _rateCondition = GameRateCondition.OnGameStart;

    public enum ButtonType
    {
        Unknown,
        StarOne,
        StarTwo,
        StarThree,
        StarFour,
        StarFive,
        HaveNotDecided,
        RedCross,
    }

    /// <summary>
    /// Android has its own pair of links, and every other platform takes the iOS pair.
    /// </summary>
    private static string StorePage => (Device.Platform, GameConfig.Instance) switch
    {
        (Platform.Android, var config) => config.isProVersion ? config.rateUs.androidProLink : config.rateUs.androidLink,
        (_, var config) => config.isProVersion ? config.rateUs.iosProLink : config.rateUs.iosLink,
    };

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.RateUsWindow;

    public void SetRateCondition(GameRateCondition condition) => _rateCondition = condition;

    public override void InitWindow()
    {
        _finger.PlayAnimation("RateUsWindowAnim");
        _descText.Term = "RateUsDesc";
    }

    public void OnHighMarkButtonClick()
    {
        // Marked before the page is opened, so the mark does not depend on the opener succeeding.
        ProfileManager.Instance.MarkGameRated();
        EngineConsole.Log(StorePage);
        Launch.Require<IUrlOpener>().Open(StorePage);
        HideWindow();
    }

    public void OnLowMarkButtonClick()
    {
        ProfileManager.Instance.MarkGameRated();
        HideWindow();
        WindowsController.Show<RateUsThankWindow>();
    }

    public void OnRedButtonClick()
    {
        ProfileManager.Instance.MarkGameRated();
        HideWindow();
    }

    /// <summary>
    /// The one answer that leaves the game unmarked.
    /// </summary>
    public void OnGreenButtonClick()
    {
        SendAnalyticsEvent(nameof(ButtonType.HaveNotDecided));
        HideWindow();
    }

    /// <summary>
    /// Takes the name of a ButtonType member, which is parsed back into the enum below.
    /// </summary>
    public void SendAnalyticsEvent(string buttonString)
    {
        if (_rateCondition != GameRateCondition.OnGameStart)
        {
            AnalyticsManager.Instance.SendRateUsButtonClickEvent(_rateCondition, Helper.ParseEnum(buttonString, ButtonType.Unknown));
        }
    }
}
