namespace Hayloft.Game.Scenes;

/// <summary>Has the art read in the order it will be seen in, so that neither the start nor a window waits for it.</summary>
public sealed class ArtPreloader : Node
{
    private static readonly string[] FirstSeen = ["ui/app-icon", "locations/summer", "ui/logo", "plots/summer-*", "map/*"];

    // Not left to Start: the window has yet to open, and that time can be used.
    public ArtPreloader() => Art.Preload(FirstSeen.SelectMany(Art.LoadAll));

    protected override void Start() => StartRoutine(FollowBoot());

    private static IEnumerable<Art> SummerGoods() => GoodsDataStorage.Instance.GetData()
        .Where(goods => goods.CropBonus == CropBonusType.Basic)
        .Select(goods => SpriteConfig.Instance.GetGoods(goods.PrefabName))
        .OfType<Art>();

    private static IEnumerable<Wait> FollowBoot()
    {
        yield return Wait.Until(() => GoodsDataStorage.Instance.GetData().Count > 0);
        Art.Preload(SummerGoods());
        yield return Wait.Until(() => SceneManager.Instance.ActiveScene == DownloadController.MainScene);

        // The music's turn comes first.
        yield return Wait.Seconds(0.5f);
        Art.PreloadAll();
    }
}
