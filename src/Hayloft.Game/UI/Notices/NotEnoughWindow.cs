/*
 * Shows a notice whose button leads to the Real tab of the upgrades window. OnClick hides the
 * notice, then opens the upgrades window unless it is visible already, and selects the tab last.
 */
namespace Hayloft.Game.UI;

/// <summary>Leads a player who is short of gems to the shop.</summary>
public sealed class NotEnoughWindow : BaseWindow
{
    public NotEnoughWindow() => Notice(
        "NotEnoughTitle",
        "pictures/not-enough-gems",
        "NotEnoughText",
        new UIButton { Term = "NotEnoughButton", Icon = Art.Load("icons/gem"), Size = new(360, 88), Clicked = OnClick });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NotEnough;

    public void OnClick()
    {
        HideWindow();
        var market = WindowsController.GetWindowWithType<UpgradesWindow>();
        if (!market.IsVisible)
        {
            // A visible puzzles window is hidden before the shop opens; if the shop is already
            // visible, the puzzles window is left as it is.
            if (WindowsController.GetWindowWithType<PuzzlesWindow>() is { IsVisible: true } puzzles)
            {
                puzzles.HideWindow();
            }

            WindowsController.Show<UpgradesWindow>();
        }

        market.ShowTab(UpgradeTab.Real);
    }
}
