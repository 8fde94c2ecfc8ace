/*
 * Puts a tappable boost on the map. The public constructor makes the banjo man, and a derived
 * button passes its own mode, tag and size to the protected one.
 */
namespace Hayloft.Game.Farm;

/// <summary>The banjo man on the map. A tap on him opens his offer.</summary>
public class ButtonBanjo : ButtonWindow
{
    public ButtonBanjo()
        : this(BanjoWindowMode.BanjoOldman, "BanjoMan", new(120, BanjoMan.Height)) =>
        Children.Add(new BanjoMan { Y = BanjoMan.Height / 2 });

    protected ButtonBanjo(BanjoWindowMode mode, string tag, Vector2 size) =>
        (this.mode, Tag, Size, targetWindow) = (mode, tag, size, WindowType.Banjo);

    public BanjoWindowMode mode { get; }

    public override void OnPointerClick(PointerEvent touch)
    {
        TutorialManager.Instance.UpdateStep(mode == BanjoWindowMode.Rain ? TutorialAction.ClickCloud : TutorialAction.ClickBanjoMan);
        // Both modes share one window, so it must learn the mode before the base class handles the
        // click.
        WindowsController.GetWindowWithType<BanjoWindow>().SetMode(mode);
        Haptics.Selection();
        base.OnPointerClick(touch);
    }
}
