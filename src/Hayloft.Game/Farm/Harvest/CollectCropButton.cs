// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class CollectCropButton : ButtonWindow
{
    public void Show() { }

    public void Hide() { }

    public void Activate() { }

    public void Deactivate() { }

    public bool IsPlaying() => false;
}
