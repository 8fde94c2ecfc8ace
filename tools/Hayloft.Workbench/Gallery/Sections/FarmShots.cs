namespace Hayloft.Workbench;

internal sealed class FarmShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
    [
        new("farm-summer", Saves.Thriving, game => game.Wait(7)),
        new("farm-start", Saves.AfterTutorial, game => game.Wait(2)),
        new("farm-up", Saves.Thriving, game => { game.Farm.GameMode = GameMode.Upgrade; game.Wait(1); }),
        new("farm-like", Saves.Thriving, game => { game.Farm.GameMode = GameMode.Like; game.Wait(1); }),
        new("farm-space", Saves.Thriving, game => { game.Farm.ChangeLocation(true); game.Wait(2); }),
        new("farm-tr", Saves.Thriving, game => { game.Farm.ChangeLocation(true); game.Wait(0.75); }),
        new("farm-buy", Saves.AfterTutorial, game => game.TapAndSettle(game.Slot(1))),
    ];
}
