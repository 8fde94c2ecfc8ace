/*
 * Adds a note to the advert, and destroys itself before calling closed when the cross is clicked.
 */
namespace Hayloft.Sandbox;

public sealed class InterstitialCard(Action closed)
    : AdvertCard(new NoteLabel { Term = "SandboxAdCloseAnyTime", Size = new(540, 110), FontSize = 26 })
{
    protected override void OnCloseButton()
    {
        Destroy();
        closed();
    }
}
