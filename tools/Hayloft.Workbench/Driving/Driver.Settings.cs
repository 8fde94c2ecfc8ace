namespace Hayloft.Workbench;

public sealed partial class Driver
{
    /// <summary>Opens the settings by their button on the bar or, once that has gone, through the market.</summary>
    public SettingsWindow OpenSettings()
    {
        if (HasHudButton(HudButtons.Settings))
        {
            TapHud(HudButtons.Settings);
        }
        else
        {
            TapHud(HudButtons.Market);
            TapAndSettle(Named("Settings", Window<UpgradesWindow>()));
        }

        return Window<SettingsWindow>();
    }

    /// <summary>From the settings: opens the credits, taps the first two of them so many times, and goes back.</summary>
    public void TapCredits(int first, int second)
    {
        TapAndSettle(Button("ButtonDevelopers"));
        foreach (var credit in Enumerable.Repeat("FirstCredit", first).Concat(Enumerable.Repeat("SecondCredit", second)))
        {
            Tap(Named(credit));
        }

        CloseWindow();
    }

    public CheatsWindow OpenCheats()
    {
        var settings = OpenSettings();
        TapCredits(first: 5, second: 2);
        TapAndSettle(Named("Cheats", settings));
        return Window<CheatsWindow>();
    }

    /// <summary>Taps a cheat that starts the game again, and waits for the new farm.</summary>
    public void RestartByCheat(string term)
    {
        var old = Hud;
        Tap(Button(term));
        WaitUntil(() => old.IsDestroyed);
        WaitForFarm();
    }
}
