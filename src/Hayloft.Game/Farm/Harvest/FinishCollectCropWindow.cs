// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class FinishCollectCropWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.FinishCollectCrop;
}
