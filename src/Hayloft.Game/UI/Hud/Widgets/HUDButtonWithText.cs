namespace Hayloft.Game.UI;

/// <summary>A HUD element that fades as a whole, with whatever was added to it. Its resets leave its interactivity alone.</summary>
public class HUDButtonWithText : HUDButton
{
    private Node? _canvasGroup;

    public HUDButtonWithText()
    {
    }

    public HUDButtonWithText(string icon, float side, Colour colour, ButtonWindow.WindowType target)
        : base(icon, side, colour, target)
    {
    }

    public HUDButtonWithText(string icon, float side, Colour colour, Action clicked)
        : base(icon, side, colour, clicked)
    {
    }

    protected override Node Fading => _canvasGroup ?? this;

    public override void ResetToHide() => SnapTo(shown: false);

    public override void ResetToShow() => SnapTo(shown: true);

    /// <summary>A list of one names the group that fades.</summary>
    public override void UpdateInfo(IReadOnlyList<Node?> parts)
    {
        if (parts is [var group])
        {
            _canvasGroup = group;
        }
        else
        {
            base.UpdateInfo(parts);
        }
    }
}
