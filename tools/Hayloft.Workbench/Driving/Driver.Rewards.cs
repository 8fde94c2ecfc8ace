namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public IReadOnlyList<DailyQuest> Quests => DailyQuestsManager.Instance.GetAllQuests();

    public FortuneWheelManager FortuneWheel => Profile.FortuneWheel;

    public LoginBonusManager Calendar => LoginBonusManager.Instance;

    public DailyQuestsWindow OpenQuests() => OpenFromHud<DailyQuestsWindow>();

    public FortuneWheelWindow OpenWheel() => OpenFromHud<FortuneWheelWindow>();

    public LoginBonusWindow OpenCalendar() => OpenFromHud<LoginBonusWindow>();

    /// <summary>Taps a start button of the open wheel, "FreeSpin" or "GemSpin", and waits for the wheel to stop.</summary>
    public void Spin(string button = "FreeSpin")
    {
        Tap(Named(button, Window<FortuneWheelWindow>()));
        WaitForWheel();
    }

    public void WaitForWheel() => WaitUntil(() => !Window<FortuneWheelWindow>().IsSpinning);

    /// <summary>Takes the day that is due in the open calendar.</summary>
    public void CollectDay() => TapAndSettle(Button("LoginBonusGetBtn", Window<LoginBonusWindow>()));

    private T OpenFromHud<T>() where T : BaseWindow
    {
        var target = WindowsController.GetWindowWithType<T>().GetWindowType();
        TapAndSettle(All<ButtonWindow>().FirstOrDefault(button => button.targetWindow == target)
            ?? throw new GameFailedException($"No button opens {target}."));

        // Rows and tiles are still popping in.
        Settle();
        return Window<T>();
    }
}
