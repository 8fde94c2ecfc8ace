/*
 * Supplies the shots of the rain and banjo boosts: their offers, the boosts at work, the tapping
 * for them, and the window that welcomes a player back. Each shot pairs a saved scenario with an
 * action that drives the game to the moment wanted. The helpers below hold the steps that variants
 * share, and most take a last action that decides at which point the picture is taken.
 */
namespace Hayloft.Workbench;

internal sealed class BoostShots : IGallerySection
{
    private const BanjoWindowMode Banjo = BanjoWindowMode.BanjoOldman;
    private const BanjoWindowMode Rain = BanjoWindowMode.Rain;

    private static readonly Scenario Pro = Saves.Thriving with { Edition = Edition.Pro };

    public IEnumerable<Shot> Shots() =>
    [
        .. Offers("standard", Saves.Thriving),
        .. Offers("pro", Pro),
        .. Offers("free-pro", Saves.Thriving with { Edition = Edition.FreePro }),
        new("boosts-offer-pro-raining", Pro, game =>
        {
            game.Profile.ActivateRain();
            game.OpenBoostOffer(Rain);
        }),
        Elsewhere("boosts-offer-winter", location: 1),
        Elsewhere("boosts-offer-space", location: 2),
        new("boosts-rain", Saves.Thriving, game =>
        {
            game.Profile.ActivateRain();
            game.Wait(1.5);
        }),
        new("boosts-banjo", Saves.Thriving, game =>
        {
            game.Profile.ActivateBanjoOldman();
            game.Wait(1.5);
        }),
        BanjoEnd("boosts-banjo-end-counting", game => game.Wait(0.7)),
        BanjoEnd("boosts-banjo-end", game => game.WaitForCountUp()),
        Tapping("boosts-tapping-rain", Rain, taps: 12),
        Tapping("boosts-tapping-rain-won", Rain, taps: 30, game => game.Settle()),
        Tapping("boosts-tapping-banjo", Banjo, taps: 12, game => game.Settle()),
        Tapping("boosts-tapping-banjo-won", Banjo, taps: 40, game => game.SkipToEndOfTune()),
        Tapping("boosts-tapping-banjo-lost", Banjo, taps: 12, game => game.SkipToEndOfTune()),
        WelcomeBack("boosts-welcome", Saves.Thriving, game => game.Settle()),
        WelcomeBack(
            "boosts-welcome-no-video",
            Saves.Thriving.With(() => SandboxAdNetwork.Instance.IsRewardedVideoAvailable = false),
            game => game.Settle()),
        WelcomeBack("boosts-welcome-doubled", Saves.Thriving, game =>
        {
            game.Tap(game.Button("MultiplyOnStartButton"));
            game.WatchVideo();
            game.WaitForCountUp();
        }),
    ];

    /// <summary>
    /// The edition given here only goes into the names; the scenario has to carry the matching
    /// edition itself. The special offer differs from the plain rain offer only by the index saved
    /// in the profile.
    /// </summary>
    private static IEnumerable<Shot> Offers(string edition, Scenario scenario) =>
    [
        new($"boosts-offer-{edition}-banjo", scenario, game => game.OpenBoostOffer(Banjo)),
        new($"boosts-offer-{edition}-rain", scenario, game => game.OpenBoostOffer(Rain)),
        new(
            $"boosts-offer-{edition}-rain-special",
            scenario.WithSaved("profile", new() { ["specialOfferIndex"] = 1 }),
            game => game.OpenBoostOffer(Rain)),
    ];

    /// <summary>
    /// Location 2 is reached by the space button and 1 by the other. The wait lets the change of
    /// location pass before the offer opens over it; half a second after the same call it is still
    /// under way.
    /// </summary>
    private static Shot Elsewhere(string name, int location) => new(name, Saves.Thriving, game =>
    {
        game.Farm.ChangeLocation(spaceButton: location == 2);
        game.Wait(2.5);
        game.OpenBoostOffer(Banjo);
    });

    private static Shot BanjoEnd(string name, Action<Driver> then) => new(name, Saves.Thriving, game =>
    {
        // The gold is set before the window opens, so that it has an amount to count up to. The
        // last action then catches the count midway or waits for its end.
        game.Profile.GoldInBanjoMan = new(987_600_000);
        WindowsController.Show<BanjoEndWindow>();
        then(game);
    });

    /// <summary>
    /// The number of taps settles the outcome: 12 and 40 taps on the banjo both run to the end of
    /// the tune, one for the lost picture and one for the won. Without a last action the picture is
    /// taken right after the taps.
    /// </summary>
    private static Shot Tapping(string name, BanjoWindowMode mode, int taps, Action<Driver>? then = null) => new(name, Pro, game =>
    {
        game.AcceptBoostOffer(mode);
        game.TapPerformer(taps);
        then?.Invoke(game);
    });

    private static Shot WelcomeBack(string name, Scenario scenario, Action<Driver> then) => new(name, scenario, game =>
    {
        // The window belongs to a return after an absence, so the game is started again as if
        // eight hours had gone by, and the last action works on that second run.
        game.Relaunch(away: TimeSpan.FromHours(8));
        then(game);
    });
}
