// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class CollectCropWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.CollectCrop;

    public Node GetCollectButton() => this;

    public void OnClickCollectButton() { }
}
