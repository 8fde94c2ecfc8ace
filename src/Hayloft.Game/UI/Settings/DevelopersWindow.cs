namespace Hayloft.Game.UI;

/// <summary>The credits. Two of them count taps: closing the window on the right sum unlocks the cheats.</summary>
public sealed partial class DevelopersWindow : BaseWindow
{
    private int _sum;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.DevelopersWindow;

    public override void InitWindow()
    {
        _sum = 0;
    }

    public override void OnHide()
    {
        base.OnHide();
        WindowsController.Show<SettingsWindow>();
        if (_sum == GameConfig.Instance.neededSum)
        {
            WindowsController.GetWindowWithType<SettingsWindow>().UnlockCheats();
        }
    }

    private void OnFirstCreditTap() => _sum += GameConfig.Instance.firstCreditTapWeight;

    private void OnSecondCreditTap() => _sum += GameConfig.Instance.secondCreditTapWeight;
}
