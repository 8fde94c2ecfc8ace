/*
 * Points at the collect button of the crop window until StartCrop is reported.
 */
namespace Hayloft.Game.UI;

public sealed class StartCrop() : WindowStep<CollectCropWindow>(TutorialAction.StartCrop)
{
    protected override Node Target => Window.GetCollectButton();
}
