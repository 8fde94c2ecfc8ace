namespace Hayloft.Workbench;

/// <summary>One visit of a player who knows the game: greedy, at a human pace, watching videos, paying nothing, only touching.</summary>
internal sealed partial class Regular(Driver game, TimeSpan endUptime, Func<TimeSpan> ageOfRun)
{
    private static readonly TimeSpan TimeToLeave = TimeSpan.FromSeconds(30);

    // Whatever pops up uninvited is dealt with as anyone would.
    private readonly Novice _reflexes = new(game);

    /// <summary>Plots, levels and offers bought with gold.</summary>
    public int Purchases { get; private set; }

    private TimeSpan TimeLeft => endUptime - game.Machine.Uptime;

    private bool IsAdvertOn => game.Running.Root.Children.Any(layer => layer.Children.Any(node => node is AdvertCard));

    public void Visit()
    {
        DoubleTheWelcome();
        CollectStashes();
        CollectRewards();
        while (TimeLeft > TimeToLeave)
        {
            var before = Purchases;
            Work();
            game.Wait(Purchases > before ? 0.5 : 3);
        }

        TakeFreeOffer();
        game.Wait(TimeLeft);
        ReturnToFarm();
    }

    private void Work()
    {
        Collect();
        if (IsTimeToHarvest)
        {
            Harvest();
        }

        Plant();
        Shop();
        RaiseLevels();
        CallRain();
    }

    private void ReturnToFarm()
    {
        ClearScreen();
        while (game.Farm.GameMode != GameMode.Normal)
        {
            Press(game.Hud.GetCloseModeButton());
            ClearScreen();
        }
    }

    private void ClearScreen() => _reflexes.PlayUntil(() =>
        WindowsController.TopWindow is null && !IsAdvertOn && game.Farm.GameMode is GameMode.Normal or GameMode.Upgrade);

    /// <summary>Closes what covers something, and taps it unless more pops up. Fails if it stays out of reach for no reason.</summary>
    private void Press(Node node)
    {
        var window = node.Nearest<BaseWindow>();
        _reflexes.PlayUntil(() => window is { Active: false } || (!IsAdvertOn && WindowsController.TopWindow == window));
        game.WaitUntil(() => game.CanReach(node) || IsAdvertOn || WindowsController.TopWindow != window, 10, $"{node} to be in reach");
        if (game.CanReach(node))
        {
            game.TapAndSettle(node);
        }
    }

    /// <summary>Opens a window from the farm. Null if something else has come up instead.</summary>
    private T? Open<T>(Node button) where T : BaseWindow
    {
        ReturnToFarm();
        Press(button);
        _reflexes.PlayUntil(() => !IsAdvertOn && WindowsController.TopWindow is null or T);
        return WindowsController.TopWindow as T;
    }

    private T? Open<T>(string hudButton) where T : BaseWindow
    {
        ReturnToFarm();
        game.WaitUntil(() => game.HasHudButton(hudButton) || WindowsController.TopWindow is not null, 10, hudButton);
        return game.HasHudButton(hudButton) ? Open<T>(game.HudButton(hudButton)) : null;
    }

    /// <summary>Taps a button that asks for a video, and sits through it.</summary>
    private void WatchVideoFor(Node button)
    {
        Press(button);
        _reflexes.PlayUntil(() => !IsAdvertOn && !WindowsController.IsShown<AfterADWindow>());
        game.Settle();
    }

    private void GoTo(int location)
    {
        while (game.Farm.CurrentLocation != location)
        {
            ReturnToFarm();
            game.Settle();
            var isRocket = location == FarmLocation.Space || game.Farm.CurrentLocation == FarmLocation.Space;
            Press(game.HudButton(isRocket ? HudButtons.Space : HudButtons.Season));
            game.WaitUntil(() => !game.All<LocationTransition>().Any());
        }

        ClearScreen();
    }

    /// <summary>The shown location comes first, since it takes no journey.</summary>
    private IEnumerable<T> NearestFirst<T>(IEnumerable<T> things, Func<T, int> locationOf) =>
        [.. things.OrderBy(thing => locationOf(thing) != game.Farm.CurrentLocation).ThenBy(locationOf)];
}
