// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class CollectCropSplash : Node
{
    public void Show(InfInt seeds) { }

    public void Reset() { }
}
