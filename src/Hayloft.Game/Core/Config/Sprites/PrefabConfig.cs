namespace Hayloft.Game.Core;

/// <summary>The drawing that stands on a slot for each row of the goods table.</summary>
public sealed class PrefabConfig
{
    private readonly Dictionary<string, Art> _prefabs = [];

    public static PrefabConfig Instance => Launch.Get<PrefabConfig>();

    public void Init()
    {
        _prefabs.Clear();
        foreach (var goods in GoodsDataStorage.Instance.GetData())
        {
            if (SpriteConfig.Instance.GetGoods(goods.PrefabName) is { } drawing)
            {
                _prefabs.TryAdd(goods.PrefabName, drawing);
            }
        }
    }

    public Art? GetPrefab(string name) => _prefabs.GetValueOrDefault(name);
}
