// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class PopupManager : Node
{
    public PopupManager() => Launch.Provide(this);

    public static PopupManager Instance => Launch.Require<PopupManager>();

    public void ShowPopup(IPopupItem item) { }

    public void ShowGemsPopup(int amount) { }

    public int GetPopupsCount() => 0;

    protected override void OnDestroy() => Launch.Forget<PopupManager>();
}
