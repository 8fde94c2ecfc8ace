// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class FXObjectPool : Node
{
    public UpgradeDropComponent? GetUpgradeSlotDropObject() => null;

    public ClickDropComponent? GetClickSlotDropObject() => null;

    public CropDropComponent? GetFreedCropDropObject() => null;
}
