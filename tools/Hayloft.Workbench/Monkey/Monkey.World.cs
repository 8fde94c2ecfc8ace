/*
 * Changes the monkey's surroundings: time, focus, language, services and the life of the game's
 * process. Quit, Kill and RestartSystem each end the game and then go through ComeBack, which lets
 * time pass, starts the game again and waits for the farm. Only Quit compares the possessions
 * before and after. Rest adds the stricter checks once the farm has come to rest.
 */
namespace Hayloft.Workbench;

// What happens to the game, rather than in it.
public sealed partial class Monkey
{
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(60);

    private void Wait() => Pass(Note(_dice.Pick(0.3, 0.6, 1, 2, 6)));

    private void Rest()
    {
        // The checks at rest run only after the tutorial, and only if TryToRest succeeds.
        if (_game.Profile.TutorialState == TutorialStep.Completed && new WayOut(_game).TryToRest())
        {
            Invariants.CheckAtRest(_game);
        }
    }

    private void JumpTime() => _game.Jump(Note(_dice.Span(LongestAbsence)));

    /// <summary>The window loses the focus, and the game runs on.</summary>
    private void Pause()
    {
        _game.Pause();
        _dice.Pick(Wait, JumpTime, TurnWheel, ShiftClock)();
        _game.Resume();
    }

    private void ShiftClock() => _game.Machine.ShiftClock(Note(_dice.Span(TimeSpan.FromDays(800)) * _dice.Pick(-1, 1)));

    private void ChangeLanguage() => _game.Profile.ChangeGameLanguage(Note(_dice.Pick(Loc.Languages)));

    private void Draw()
    {
        var (width, height) = Note(_dice.Pick((180, 320), (320, 180), (97, 400)));
        _game.Screenshot(width, height);
    }

    private void ChangeServices()
    {
        var (ads, network) = (SandboxAdNetwork.Instance, SandboxNetwork.Instance);
        ads.IsRewardedVideoAvailable = !_dice.OneIn(4);
        ads.FailsToShow = _dice.OneIn(6);
        ads.ClosesBeforeReward = _dice.OneIn(2);
        ads.HasInterstitials = !_dice.OneIn(3);
        ads.StartDelay = _dice.Pick(0, 0.3f, 0.3f, 0.3f, 3, 20, float.PositiveInfinity);
        // Null, in three cases of four, means that payments are not made to fail.
        SandboxStore.Instance.FailsPayments = _dice.OneIn(4) ? _dice.Pick(Enum.GetValues<PurchaseFailureReason>()) : null;
        network.Latency = _dice.Pick(0, 0.1f, 0.1f, 2, 20);
        var failsOneIn = _dice.Pick(1, 3, 1000, 1000);
        // The rate is drawn once, but the dice are thrown again for each request: 1 fails them
        // all, 3 about a third, 1000 hardly any. Null lets a request through.
        network.Intercept = _ => _dice.OneIn(failsOneIn) ? SocialScenarios.Failure : null;
        Note($"(videos {ads.IsRewardedVideoAvailable}, failing {ads.FailsToShow}, after {ads.StartDelay} s; network {network.Latency} s)");
    }

    private void Quit()
    {
        // Must be read before quitting, while the profile still belongs to the running game.
        var before = Invariants.Possessions(_game);
        _game.Quit();
        ComeBack();
        Invariants.CheckNothingLost(before, _game);
    }

    private void Kill()
    {
        _game.Kill();
        ComeBack();
    }

    /// <summary>Only after a restart does the game believe the device's clock, which may be behind its saves by now.</summary>
    private void RestartSystem()
    {
        _dice.Pick(_game.Quit, _game.Kill)();
        _game.Machine.Restart(_dice.Span(TimeSpan.FromDays(2)));
        ComeBack();
    }

    private void ComeBack()
    {
        // Time passes while the game is closed. Span favours no scale: for 60 days, a throw of 0.5
        // gives the root of 5,184,000 seconds, about 38 minutes.
        _game.Machine.Advance(Note(_dice.Span(LongestAbsence)));
        // One time in four, the game is first started and ended again within 0.3, to break into
        // its loading.
        if (_dice.OneIn(4))
        {
            _game.Start();
            Pass(Note(_dice.Pick(0, 0.001, 0.05, 0.3)));
            Note("cut short");
            _dice.Pick(_game.Quit, _game.Kill)();
        }

        _game.Start();
        if (_dice.OneIn(6))
        {
            // Flips each of these apps: those installed are removed, and the others added.
            _game.Desktop.InstalledApps.SymmetricExceptWith(GameConfig.Instance.crossPromo.bundleIds);
        }

        WaitForFarm();
    }
}
