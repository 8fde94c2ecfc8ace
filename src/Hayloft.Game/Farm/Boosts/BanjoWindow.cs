// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class BanjoWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Banjo;

    public Node btnWatchAds => this;

    public Node btnClose => this;

    public void SetMode(BanjoWindowMode mode) { }
}
