/*
 * Supplies the shots of the HUD in its modes and decorations, and of the notices and toasts, many
 * of them about saves that cannot be read or written. Notices about unreadable saves come from a
 * spoilt file or from entries added straight to KeptSaves. Those about unwritable saves go through
 * Refusing, which relaunches the game on a disk that can refuse a file and then forces a save.
 * Later steps, such as a purchase or a healed disk, are passed to it as a last action.
 */
namespace Hayloft.Workbench;

internal sealed class HudShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
    [
        new("hud-new", Saves.New, game => game.Settle()),
        new("hud-full", Saves.Thriving, game =>
        {
            game.Profile.StartSpecialOffer();
            game.Profile.ActivateRain();
            game.Wait(2);
        }),
        new("hud-tutorial", Saves.AfterTutorial, game =>
        {
            game.Hud.ShowTutorialLabel(Loc.Get("LikesInfo"), withAnimation: true);
            game.Hud.ShowTutorHand(game.HudButton(HudButtons.Market).WorldPosition, TutorialAnimations.FingerClick);
            game.Wait(0.5);
        }),
        new("hud-toast", Saves.Thriving, game =>
        {
            PopupManager.Instance.ShowGemsPopup(50);
            game.Settle();
        }),
        new("hud-mode-upgrade", Saves.Thriving, game => EnterMode(game, HudButtons.UpgradeMode)),
        new("hud-mode-like", Saves.Thriving, game =>
        {
            // Likes are activated before the mode is entered, so the mode opens with them already
            // running.
            game.Profile.ActivateLikes();
            EnterMode(game, HudButtons.LikeMode);
        }),
        new("hud-mode-harvest", Saves.Thriving, game =>
        {
            game.Farm.GameMode = GameMode.CollectCrop;
            game.Wait(3);
        }),
        new("hud-mode-banjo", Saves.Thriving, game =>
        {
            game.Profile.ActivateBanjoOldman();
            game.Wait(0.6);
        }),
        new("hud-new-year", Decorated(DecorType.NewYear), game => game.Settle()),
        new("hud-halloween", Decorated(DecorType.Halloween), game => game.Settle()),
        Shot.Of<SeedInfoWindow>("window-new-year", Decorated(DecorType.NewYear)),
        Shot.Of<SeedInfoWindow>("window-halloween", Decorated(DecorType.Halloween)),
        Shot.Of<NotEnoughWindow>("notice-not-enough", Saves.AfterTutorial),
        Shot.Of<LocationsUnlockWindow>("notice-locations-unlock", Saves.AfterTutorial),
        Shot.Of<LocationsNotOpenedWindow>("notice-locations-not-opened", Saves.AfterTutorial),
        Shot.Of<ServerProgressWindow>("notice-server-progress", Saves.AfterTutorial),
        Shot.Of<NoFocusWindow>("notice-no-focus", Saves.AfterTutorial),
        Shot.Of<NoProgressWindow>("notice-no-progress", Saves.AfterTutorial),
        new("notice-unreadable-profile", Saves.AfterTutorial, game =>
        {
            // The game has to quit before its profile is overwritten, or it could save over the
            // spoilt text. The next start reads the file, finds no JSON in it and has something to
            // report.
            game.Quit();
            File.WriteAllText(game.SavePath(StoredSettingsKeys.ProfileSavePath), "chewed by goats");
            game.Start();
            game.Settle();
        }),
        new("notice-unreadable-long-folder", Saves.AfterTutorial, game =>
        {
            // Only the path matters here: no folder or file is made, and the long path tests how
            // the notice wraps it.
            var folder = Path.Combine(game.DataFolder, "Users", "someone with a long name", "AppData", "Local", "Hayloft", "data");
            KeptSaves.Instance.Add(new(StoredSettingsKeys.PuzzlesSavePath, Path.Combine(folder, "puzzles.unreadable-12.json"), PuzzlesSave.Shape.Losses));
            game.Settle();
        }),
        new("notice-unreadable-values", Saves.AfterTutorial, game =>
        {
            var kept = Path.Combine(game.DataFolder, "data", "profile.unreadable-1.json");
            // Names the losses one by one, unlike the notice above, which takes the losses of a
            // whole save's shape.
            KeptSaves.Instance.Add(new(StoredSettingsKeys.ProfileSavePath, kept, [ProfileSave.Gold.Loss!, ProfileSave.Level.Loss!, ProfileSave.Jackpot.Loss!]));
            game.Settle();
        }),
        new("notice-unopened", Saves.AfterTutorial, game =>
        {
            var folder = Path.Combine(game.DataFolder, "Users", "someone with a long name", "AppData", "Local", "Hayloft", "data");
            // An unopened save has no list of losses, since nothing in it was read.
            KeptSaves.Instance.Add(new(StoredSettingsKeys.ProfileSavePath, Path.Combine(folder, "profile.json"), [], IsUnopened: true));
            game.Settle();
        }),
        new("notice-unwritable-full", Saves.AfterTutorial, Refusing(() => RefusingDisk.Full, StoredSettingsKeys.ProfileSavePath)),
        new("notice-unwritable-in-the-way", Saves.AfterTutorial, Refusing(() => new IOException("Is a directory", 21), StoredSettingsKeys.ProfileSavePath)),
        new("notice-unwritable-purchase", Saves.AfterTutorial, Refusing(() => RefusingDisk.ReadOnly, "sandbox_store", (game, _) =>
        {
            // The refused file is the store's and not the profile's, so the failure that matters
            // comes with the payment, after the purchase window has settled.
            Payment.Instance.BuyInAppLot("vornprodgems300");
            game.Settle();
            game.Pay();
        })),
        new("toast-saved-again", Saves.AfterTutorial, Refusing(() => RefusingDisk.Full, StoredSettingsKeys.ProfileSavePath, (game, disk) =>
        {
            // The order makes the toast: the first save has failed and opened this window, which
            // is closed before the disk heals, and only then does a second save succeed.
            game.TapAndSettle(game.Button("ButtonOk", game.Window<UnwritableSaveWindow>()));
            disk.Heal();
            Save(game);
        })),
    ];

    /// <summary>
    /// The decoration is set by an action that the scenario carries, not while the shots are being
    /// listed.
    /// </summary>
    private static Scenario Decorated(DecorType decor) => Saves.Thriving.With(() => GameConfig.Instance.decorType = decor);

    // A disk of the game's own, since the shots are taken side by side.
    private static Action<Driver> Refusing(Func<Exception> failure, string file, Action<Driver, RefusingDisk>? then = null) => game =>
    {
        var disk = new RefusingDisk { Failure = failure };
        // The disk is part of the scenario, so the running game only gets it by the relaunch that
        // follows.
        game.Scenario = game.Scenario with { Disk = disk };
        game.Relaunch();
        // Set after the relaunch, so that the game is up before the named file is refused; the
        // save on the next line then runs into it.
        disk.Refuses = RefusingDisk.Named(file);
        Save(game);
        then?.Invoke(game, disk);
    };

    // A save point after some progress.
    private static void Save(Driver game)
    {
        // Without a change marked there might be nothing to write. Opening and closing a window,
        // whichever it is, then brings the game to a point where it saves.
        game.Profile.MarkAsDirty();
        WindowsController.Show<SeedInfoWindow>();
        WindowsController.Hide<SeedInfoWindow>();
        game.Settle();
    }

    private static void EnterMode(Driver game, string button)
    {
        game.TapHud(button);
        // A fixed wait, not a settle, so the picture shows the HUD shortly after the mode's button
        // was tapped.
        game.Wait(0.6);
    }
}
