/*
 * Keeps ready-made nodes for each kind of effect and lends them by their Active flag alone. A
 * getter asks its Pool for the first inactive node; if there is none, the Pool makes one or gives
 * null, as CanGrow says at that moment. The borrower must set Active itself, or the next call to
 * the same getter can lend the same node again.
 */
namespace Hayloft.Game.Farm;

/// <summary>The things that fly. An inactive one is free: a getter lends it as it is, and deactivating it returns it.</summary>
public sealed class FXObjectPool : Node
{
    /// <summary>
    /// The numbers are what each pool starts with, not a limit: with CanGrow on, a nineteenth coin
    /// is made when eighteen are in use.
    /// </summary>
    private readonly Pool<UpgradeDropComponent> _upgradeDrops = new(10, () => new());
    private readonly Pool<ClickDropComponent> _clickDrops = new(6, () => new());
    private readonly Pool<CropDropComponent> _cropDrops = new(1, () => new());
    private readonly Pool<Node> _coins = new(18, () => new Sprite("icons/coin", 50));
    private readonly Pool<Node> _uiCoins = new(8, () => new Sprite("icons/coin", 56));
    /// <summary>
    /// Seeds and gems start at scale 0 and are grown by whoever shows them, who must shrink them
    /// again before the return.
    /// </summary>
    private readonly Pool<Node> _seeds = new(20, () => new Sprite("icons/seed", 72) { Scale = Vector2.Zero });
    private readonly Pool<Node> _gems = new(5, () => new Sprite("icons/gem", 72) { Scale = Vector2.Zero });
    private readonly Pool<BoxFX> _boxesWithParticles = new(2, () => new());
    private readonly Pool<Node> _boxes = new(2, () => new Sprite(BoxFX.Picture));

    public FXObjectPool()
    {
        IgnoresPointer = true;
        Children.Add([_upgradeDrops, _clickDrops, _cropDrops, _coins, _uiCoins, _seeds, _gems, _boxesWithParticles, _boxes]);
    }

    /// <summary>Whether a kind that is all in use gains one more. Otherwise its getter gives null.</summary>
    public bool CanGrow { get; set; } = true;

    /// <summary>
    /// Sets the flag and nothing else, so the borrower has to put back whatever else it changed,
    /// such as the scale.
    /// </summary>
    public static void ReturnToPool(Node pooled) => pooled.Active = false;

    public Node? GetFreeCoin() => _coins.GetFree(CanGrow);

    public Node? GetFreeSeed() => _seeds.GetFree(CanGrow);

    public Node? GetFreeGem() => _gems.GetFree(CanGrow);

    public Node? GetFreeBox() => _boxes.GetFree(CanGrow);

    public Node? GetFreeUICoin() => _uiCoins.GetFree(CanGrow);

    public BoxFX? GetFreeBoxFX() => _boxesWithParticles.GetFree(CanGrow);

    public UpgradeDropComponent? GetUpgradeSlotDropObject() => _upgradeDrops.GetFree(CanGrow);

    public ClickDropComponent? GetClickSlotDropObject() => _clickDrops.GetFree(CanGrow);

    public CropDropComponent? GetFreedCropDropObject() => _cropDrops.GetFree(CanGrow);

    private sealed class Pool<T> : Node
        where T : Node
    {
        private readonly List<T> _objects = [];
        private readonly Func<T> _create;

        public Pool(int count, Func<T> create)
        {
            // Grow calls _create, so it has to be set before the loop.
            _create = create;
            while (_objects.Count < count)
            {
                Grow();
            }
        }

        public T? GetFree(bool canGrow) => _objects.Find(static pooled => !pooled.Active) ?? (canGrow ? Grow() : null);

        private T Grow()
        {
            var pooled = _create();
            // Even a node grown on demand is handed out inactive, so borrowers treat new and
            // reused nodes alike.
            pooled.Active = false;
            _objects.Add(pooled);
            Children.Add(pooled);
            return pooled;
        }
    }
}
