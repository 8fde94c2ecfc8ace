// OUTLINE
namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN
{
    public void PlayGoldFX(Vector2 posFrom, bool isCollectCrop) { }

    public IReadOnlyList<Node> SpawnSeed(Vector2 posFrom, int countTimes) => [];

    public void PlaySeedsFX(IReadOnlyList<Node> seeds, int countTimes, Action? callbackOnComplete) { }

    public void PlayGemsFX(Vector2 posFrom, int countTimes) { }

    public void PlayCollectBoxFX(Vector2 position) { }

    public void PlayCollectBoxFX(int slotNum) { }

    public void PlayCollectBoxFXFromGift() { }

    public void PlayCollectBoxFXFromBanjoMan() { }

    public ClickDropComponent? GetFreeClickDrop() => null;

    public UpgradeDropComponent? GetFreeUpgradeDrop() => null;

    public CropDropComponent? GetFreeCropDrop() => null;

    public Node? GetFreeUICoin() => null;

    public void ReturnToPool(Node pooled) { }
}
