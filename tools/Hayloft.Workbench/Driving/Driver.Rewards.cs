namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public IReadOnlyList<DailyQuest> Quests => DailyQuestsManager.Instance.GetAllQuests();

    public FortuneWheelManager FortuneWheel => Profile.FortuneWheel;

    public LoginBonusManager Calendar => LoginBonusManager.Instance;

    public DailyQuestsWindow OpenQuests() => OpenRewards<DailyQuestsWindow>(HudButtons.Quests);

    public FortuneWheelWindow OpenWheel() => OpenRewards<FortuneWheelWindow>(HudButtons.Wheel);

    public LoginBonusWindow OpenCalendar() => OpenRewards<LoginBonusWindow>(HudButtons.Calendar);

    /// <summary>Taps a start button of the open wheel, "FreeSpin" or "GemSpin", and waits for the wheel to stop.</summary>
    public void Spin(string button = "FreeSpin")
    {
        Tap(Named(button, Window<FortuneWheelWindow>()));
        WaitForWheel();
    }

    public void WaitForWheel() => WaitUntil(() => !Window<FortuneWheelWindow>().IsSpinning);

    /// <summary>Takes the day that is due in the open calendar.</summary>
    public void CollectDay() => TapAndSettle(Button("LoginBonusGetBtn", Window<LoginBonusWindow>()));

    private T OpenRewards<T>(string button) where T : BaseWindow
    {
        TapHud(button);
        DismissInterstitials();

        // Rows and tiles are still popping in.
        Settle();
        return Window<T>();
    }
}
