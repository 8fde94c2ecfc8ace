/*
 * Turns gains and events on the farm into short animations of nodes borrowed from _objectPool.
 * PlayGoldFX, PlayGemsFX and PlaySeedsFX choose nodes and start points and pass them to
 * PlayResourceFX, which animates the node, pulses the target on the HUD and gives the node back at
 * the end. Seeds take two calls: SpawnSeed borrows and scatters them, and PlaySeedsFX later uses
 * up the list that it returned. The box effects do not go through PlayResourceFX.
 */
namespace Hayloft.Game.Farm;

// Every gain is shown by something that flies. When the pool has nothing to lend, the gain goes unshown.
public sealed partial class GameControllerN
{
    private const float GoldFlightTime = 0.5f;
    private const float GemGrowTime = 0.25f;

    public FlyTargets Targets { get; set; } = new();

    private static Vector2 BanjoMan => Hud.GetBanjoButton().WorldPosition;

    public ClickDropComponent? GetFreeClickDrop() => _objectPool.GetClickSlotDropObject();

    public UpgradeDropComponent? GetFreeUpgradeDrop() => _objectPool.GetUpgradeSlotDropObject();

    public CropDropComponent? GetFreeCropDrop() => _objectPool.GetFreedCropDropObject();

    public Node? GetFreeUICoin() => _objectPool.GetFreeUICoin();

    public void ReturnToPool(Node pooled) => FXObjectPool.ReturnToPool(pooled);

    /// <summary>Sends a heart to one of the liked slots in view.</summary>
    public void TryPlayLikeFX()
    {
        // A heart starts only in normal mode and with a liked slot in view. Otherwise nothing
        // happens, and since LikeFX asks for its next turn only after a showing, its chain rests
        // until this method is called again.
        if (GameMode == GameMode.Normal && ShownSlots.Slots.FindAll(slot => slot.HasLikes) is { Count: > 0 } liked)
        {
            var slot = Rng.Pick(liked);
            _likeFX.SetParameters(slot.WorldPosition, slot.GetRandomLike());
        }
    }

    public void PlayGoldFX(Vector2 posFrom, bool isCollectCrop)
    {
        if (_objectPool.GetFreeCoin() is { } coin)
        {
            PlayResourceFX(ResourceType.Gold, coin, posFrom, isCollectCrop ? Targets.HarvestCoin : Targets.Coin);
        }
    }

    /// <summary>Scatters seeds round a point, where they stay until <see cref="PlaySeedsFX"/> takes them.</summary>
    public IReadOnlyList<Node> SpawnSeed(Vector2 posFrom, int countTimes)
    {
        var settings = Config.animations;
        var seeds = new List<Node>();
        while (seeds.Count < countTimes && _objectPool.GetFreeSeed() is { } seed)
        {
            // Must come before the next GetFreeSeed, which would otherwise find this same seed.
            seed.Active = true;
            // The factor of 0.3 to 1 keeps the seeds off the very centre.
            seed.WorldPosition = posFrom + (Rng.Direction() * settings.resourceFXSeedsR * Rng.Range(0.3f, 1));
            // Count is read before the seed is added, so the first seed grows at once and the
            // third waits two delays.
            seed.Animate(seeds.Count * settings.resourceFXDelay).ScaleTo(1, settings.seedScaleTime);
            seeds.Add(seed);
        }

        return seeds;
    }

    /// <summary>The seeds vanish one by one, and the counter climbs with each.</summary>
    public void PlaySeedsFX(IReadOnlyList<Node> seeds, int countTimes, Action? callbackOnComplete)
    {
        // Guards the division below. On this path callbackOnComplete is not called.
        if (countTimes <= 0)
        {
            return;
        }

        var running = Profile.SeedsBeforeLastCollectCrop ?? InfInt.Zero;
        var step = Profile.Seeds - running;
        // This is whole-number division: with 8 seeds and a gain of 200, each step is 12 percent,
        // or 24. Seven steps add 168, and the last seed shows the full total.
        step.MultiplyInPercents(100 / countTimes);
        // The list can be shorter than countTimes; the last seed in it still brings the counter to
        // the total.
        var count = Math.Min(countTimes, seeds.Count);
        for (var i = 0; i < count; i++)
        {
            running += step;
            var delay = i * Config.animations.resourceFXDelay;

            // The steps do not add up exactly, so the last one goes to the true total.
            var (shown, callback) = i == count - 1 ? (Profile.Seeds, callbackOnComplete) : (running, null);
            PlayResourceFX(ResourceType.Seeds, seeds[i], seeds[i].WorldPosition, Targets.Seeds, delay, callback, shown);
        }
    }

    public void PlayGemsFX(Vector2 posFrom, int countTimes)
    {
        var settings = Config.animations;
        // PlayResourceFX activates each gem before the next one is asked for, so the same gem is
        // not lent twice.
        for (var i = 0; i < countTimes && _objectPool.GetFreeGem() is { } gem; i++)
        {
            var start = posFrom + (Rng.Direction() * settings.resourceFXGemsR);
            PlayResourceFX(ResourceType.Gems, gem, start, Targets.Gems, i * settings.resourceFXDelay);
        }
    }

    /// <summary>A coin flies to its counter, a gem grows where it is, a seed only waits its turn; then it is gone.</summary>
    public void PlayResourceFX(
        ResourceType fxType, Node flyObj, Vector2 posFrom, Node target,
        float delay = 0, Action? callbackOnComplete = null, InfInt? tempValue = null)
    {
        (flyObj.WorldPosition, flyObj.Active) = (posFrom, true);
        // A seed gets no step of its own below, so its flight is over as soon as the delay is.
        var flight = flyObj.Animate(delay);
        if (fxType == ResourceType.Gold)
        {
            flight.FlyTo(target.WorldPosition, GoldFlightTime);
        }
        else if (fxType == ResourceType.Gems)
        {
            flight.ScaleTo(1, GemGrowTime);
        }

        target.Animate(flight.Duration - delay).ScaleTo(new Vector2(0.8f, 1.2f), 0.1f)
            .Then().ScaleTo(new Vector2(1.2f, 0.8f), 0.1f).Then().ScaleTo(1, 0.1f);
        flight.OnComplete(() =>
        {
            if (fxType == ResourceType.Gold)
            {
                SoundsController.Instance.PlayGUISound(GUISoundsType.MoneyHUD);
            }
            else
            {
                // Ends any tween still scaling the seed or gem, then sets the scale to 0, where
                // the next borrower's growth has to start. Coins are not scaled in flight and need
                // no reset.
                flyObj.KillTweens();
                flyObj.SetScale(0);
            }

            if (fxType == ResourceType.Seeds && tempValue is not null)
            {
                Hud.SetSeedsLabel(tempValue);
            }

            // Returned before the callback runs, so a callback that borrows the same kind can get
            // this very node.
            ReturnToPool(flyObj);
            callbackOnComplete?.Invoke();
        });
    }

    public void PlayCollectBoxFX(Vector2 position)
    {
        var box = _objectPool.GetFreeBoxFX();
        box?.UpdatePos(position);
        box?.Play();
    }

    /// <summary>
    /// The number is an index into the slots now shown, so it must lie within that list.
    /// </summary>
    public void PlayCollectBoxFX(int slotNum) => PlayCollectBoxFX(ShownSlots.Slots[slotNum].WorldPosition);

    public void PlayCollectBoxFXFromGift() => PlayCollectBoxFX(Stage.Centre);

    public void PlayCollectBoxFXFromBanjoMan() => PlayCollectBoxFX(BanjoMan);

    public void PlayBoxFlyFX(Vector2 startPos)
    {
        if (_objectPool.GetFreeBox() is { } box)
        {
            (box.WorldPosition, box.Active) = (startPos, true);
            // The previous flight left the box at scale 0.
            box.SetScale(BoxFX.FlyingScale);
            // The shrinking starts halfway, at 0.25 s, and ends together with the flight at 0.5 s.
            box.FlyTo(Hud.GetPuzzlesButton().WorldPosition, 0.5f).At(0.25f).ScaleTo(0, 0.25f).OnComplete(() => ReturnToPool(box));
        }
    }
}
