/*
 * Creates the nodes of a slot once, in the constructor; afterwards the class only switches them on
 * and off and changes what they show. The sign, the lock and both boards start inactive, until
 * ShowWidgets picks those that suit the mode.
 */
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotView
{
    private const float GroundY = 12;
    private const int SecondSlot = 1;

    private static readonly Vector2 CoinStart = new(-40, -100);
    private static readonly Vector2 DropStart = new(0, -128);

    private readonly Sprite _plot = new() { Y = GroundY + 9 };
    private readonly Skeleton[] _ornaments = [Ornament(-80), Ornament(80)];
    private readonly Skeleton _goods = new() { Y = GroundY + 2, Scale = new(0.92f) };
    private readonly GoldBubble _collectedGold = new() { Y = -116 };
    private readonly CycleBar _timer = new() { Y = 62 };
    private readonly PriceSign _priceSign = new() { Active = false };
    private readonly SlotLock _lock = new() { Active = false };
    private readonly UpgradeBoard _upgradeBoard = new() { Active = false };
    private readonly LikeBoard _boardLike = new() { Active = false };
    private readonly Particles _unlockParticles = new(Art.Load("fx/star")) { Y = -40, Size = new(120, 40), Gravity = 320 };
    private readonly Node _normalStateUI;
    /// <summary>
    /// Null on all slots but the second of the first location, so uses go through a null check.
    /// </summary>
    private readonly Skeleton? _tutorHand;

    public FarmSlotView(int location, int slotNum)
    {
        // The end of the Disappear clip is what hides the goods and runs the action given to
        // PlayHideAnimation; without this the boards would not follow.
        _goods.Completed += OnGoodsClipEnd;
        // One parent, so that a single switch shows or hides the cycle bar and the gold together.
        _normalStateUI = new Node { Active = false, Children = { _timer, _collectedGold } };
        Children.Add([_plot, _goods, .. _ornaments, _normalStateUI, _priceSign, _lock, _upgradeBoard, _boardLike, _unlockParticles]);
        if (location == 0 && slotNum == SecondSlot)
        {
            Children.Add(_tutorHand = new Skeleton("ui/hand", "Click") { Position = new(24, 14), Active = false });
        }
    }

    private static Skeleton Ornament(float x) => new() { Position = new(x, 56), Scale = new(0.8f) };

    private void ShowBlocked(bool blocked) => _plot.Tint = blocked ? new(0.8f, 0.78f, 0.8f) : Colour.White;

    /// <summary>
    /// Null clears both ornaments, as an empty plot needs.
    /// </summary>
    private void ShowGround(Art? ornament)
    {
        foreach (var place in _ornaments)
        {
            place.Art = ornament;
        }
    }
}
