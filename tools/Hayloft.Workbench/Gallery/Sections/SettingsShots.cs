/*
 * Lists the pictures of the settings, language, credits and cheats windows, each starting from the
 * save after the tutorial.
 */
namespace Hayloft.Workbench;

internal sealed class SettingsShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
    [
        new("settings", Saves.AfterTutorial, game =>
        {
            // Cheats are unlocked on the window that OpenSettings returns, before the music switch
            // is tapped.
            game.OpenSettings().UnlockCheats();
            game.TapAndSettle(game.Named("SettingsMusic"));
        }),
        Shot.Of<ChangeLanguageWindow>("settings-language", Saves.AfterTutorial),
        Shot.Of<DevelopersWindow>("settings-credits", Saves.AfterTutorial),
        new("settings-cheats", Saves.AfterTutorial, game =>
        {
            game.OpenCheats();
            game.TapAndSettle(game.Button("Cheats/AddGold"));
        }),
    ];
}
