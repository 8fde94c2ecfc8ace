namespace Hayloft.Game.UI;

/// <summary>The harvest itself. The HUD's own tip says what to do.</summary>
public sealed class Crop() : TutorialStepBase(TutorialAction.Crop)
{
    private readonly string[] _slotsTags = [.. Farm.GetSlotList(0).Select(slot => SlotTag(slot.GetSlotNum()))];

    public override GameMode? Mode => GameMode.CollectCrop;

    // With goods on another location the last tap does not end the step; the end of the harvest has to.
    public override bool IsStuck => Farm.GameMode != GameMode.CollectCrop;

    public override bool ValidateInput(Node target) => _slotsTags.Contains(target.Tag);

    protected override bool OnUpdateStep() => Farm.CountSlotsWithGoods() == 0;
}
