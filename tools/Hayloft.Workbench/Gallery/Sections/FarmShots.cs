/*
 * Supplies the shots of the farm itself: its three locations, the states of its slots, its modes
 * and effects, and the windows for buying. The scenarios at the top build on one another, and the
 * actions drive the staged game by taps, swipes and jumps in time. Shots of something in motion
 * end on a short wait or a swipe, and the rest mostly settle first.
 */
namespace Hayloft.Workbench;

internal sealed class FarmShots : IGallerySection
{
    private static readonly Scenario Travelling = Saves.Thriving.WithPuzzle(3, PuzzleType.Simple).WithPuzzle(6, PuzzleType.Blocked, 0, 2);
    /// <summary>
    /// Adds plants to locations 1 and 2. The shot of locked slots travels to space with the
    /// scenario above instead, where nothing was planted there.
    /// </summary>
    private static readonly Scenario Everywhere = Travelling.WithPlanted(9, location: 1).WithPlanted(9, location: 2);

    /// <summary>
    /// A farm in mid-progress with unlike slots side by side: slot 0 is far ahead at level 118, and
    /// slot 2 asks 999,900,000 for its upgrade while the profile holds only 45,000 gold.
    /// </summary>
    private static readonly Scenario Growing = Saves.AfterTutorial
        .WithSaved("profile", new() { ["gold"] = Saves.Amount(45_000) })
        .WithPlanted(3, level: 7)
        .WithSlot(0, new() { ["hasAutoClick"] = true, ["speedUpMultiplier"] = 4, ["incomeTime"] = 250, ["level"] = 118 })
        .WithSlot(2, new() { ["upgradePrice"] = Saves.Amount(999_900_000) });

    public IEnumerable<Shot> Shots() =>
    [
        new("farm-summer", Everywhere, game => Ripen(game, 70)),
        new("farm-winter", Everywhere, game => Travel(game, toSpace: false)),
        new("farm-space", Everywhere, game => Travel(game, toSpace: true)),
        new("farm-slots-for-sale", Growing, game => game.Wait(1.5)),
        new("farm-slots-locked", Travelling, game => Travel(game, toSpace: true)),
        new("farm-slots-hand", Saves.AfterTutorial.WithSaved("profile", new() { ["secondSlotBought"] = false }), game => game.Wait(1)),
        new("farm-slots-puzzle-levels", Saves.Thriving, RaisePuzzles),
        new("farm-mode-upgrade", Growing, game => Enter(game, HudButtons.UpgradeMode)),
        new("farm-mode-upgrade-held", Saves.Thriving, HoldSign),
        new("farm-mode-like", Saves.Thriving, game => Enter(game, HudButtons.LikeMode)),
        new("farm-mode-harvest", Saves.Thriving, game =>
        {
            game.Farm.GameMode = GameMode.CollectCrop;
            game.Wait(0.6);
        }),
        new("farm-mode-banjo", Growing, game =>
        {
            game.Profile.ActivateBanjoOldman();
            game.Wait(3.5);
            game.Swipe(game.Slot(0).WorldPosition, game.Slot(3).WorldPosition);
        }),
        new("farm-effects", Saves.Thriving, game =>
        {
            Ripen(game, 70);
            game.Farm.PlayCollectBoxFX(7);
            // Nothing settles after the swipe, so that its effects are still on the screen in the
            // picture.
            game.Swipe(game.Slot(0).WorldPosition, game.Slot(2).WorldPosition, game.Slot(5).WorldPosition);
        }),
        new("farm-transition", Saves.Thriving, game =>
        {
            // Changes location directly and stops half a second in, since Travel would go on until
            // the new location has settled.
            game.Farm.ChangeLocation(spaceButton: true);
            game.Wait(0.5);
        }),
        new("farm-decor-halloween", Saves.Thriving.With(() => GameConfig.Instance.decorType = DecorType.Halloween), game => game.Step()),
        new("farm-decor-new-year", Saves.Thriving.With(() => GameConfig.Instance.decorType = DecorType.NewYear), game => game.Step()),
        new("farm-buy-plant", Growing.WithSlot(2, new() { ["isEmpty"] = true }), game => game.TapAndSettle(game.Slot(2))),
        new("farm-buy-animal", Saves.AfterTutorial, game => game.TapAndSettle(game.Slot(1))),
        Shot.Of<BuySlotWindow>("farm-buy-list", Saves.AfterTutorial),
    ];

    /// <summary>
    /// The jump moves the clock on so that crops grow, and settling lets what it set off come to
    /// rest.
    /// </summary>
    private static void Ripen(Driver game, int seconds)
    {
        game.Jump(TimeSpan.FromSeconds(seconds));
        game.Settle();
    }

    private static void Travel(Driver game, bool toSpace)
    {
        game.Travel(toSpace ? HudButtons.Space : HudButtons.Season);
        Ripen(game, 8);
    }

    private static void Enter(Driver game, string modeButton)
    {
        game.TapHud(modeButton);
        game.Settle();
    }

    private static void HoldSign(Driver game)
    {
        Enter(game, HudButtons.UpgradeMode);
        // The sign only takes a hold in upgrade mode, hence the mode first. The point held lies 30
        // units above the slot's position, as y grows downwards.
        game.HoldAt(game.Slot(1).WorldPosition - new Vector2(0, 30), TimeSpan.FromSeconds(2.5));
    }

    private static void RaisePuzzles(Driver game)
    {
        for (var slot = 1; slot < 9; slot++)
        {
            // Runs (slot - 1) % 4 + 1 times, so slots 1 to 4 get one to four upgrades and slots 5
            // to 8 the same again. Slot 0 is left as it was for comparison, and goods without a
            // puzzle are passed over.
            for (var level = 0; level <= (slot - 1) % 4; level++)
            {
                PuzzleManager.Instance.GetPuzzleItemById(game.Slot(slot).GetModel().GoodsData.GetId())?.UpgradePuzzle();
            }
        }

        game.Settle();
    }
}
