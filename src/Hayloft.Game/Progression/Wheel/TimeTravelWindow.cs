namespace Hayloft.Game.Progression;

/// <summary>Tells how far a prize of the wheel has moved the farm forward.</summary>
public sealed class TimeTravelWindow : BaseWindow
{
    private readonly Label _text;
    private FortuneWheelItem? _item;

    public TimeTravelWindow() =>
        _text = Notice("TimeTravelWindowTitle", "pictures/time-travel", null, new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.TimeTravelWindow;

    public void UpdateInfo(FortuneWheelItem item) => _item = item;

    public override void InitWindow() => _text.SetTerm("TimeTravelWindowText", Helper.ConvertToMinutes(_item?.parameter ?? 0));
}
