namespace Hayloft.Workbench;

/// <summary>Where a player touches, in a window of 720x1280, for each piece of play that the kills land in.</summary>
/// <param name="Name">What the play is.</param>
/// <param name="Touches">Each a stroke of points, or a single point for a tap.</param>
internal sealed record KillPlay(string Name, List<Vector2[]> Touches)
{
    /// <summary>Rehearsed without a window on the played save itself, so that the same windows are in the way.</summary>
    public static List<KillPlay> Rehearse(IReadOnlyList<StoredFile> files, DateTimeOffset end)
    {
        var played = new Scenario { Start = end, BeforeBoot = () => files.ToList().ForEach(file => file.WriteTo(Launch.Current.Settings.DataFolder)) };
        return [Rehearse(played, "collect and the market", Market), Rehearse(played, "a level bought", Level),
            Rehearse(played, "the daily bonus", Bonus), Rehearse(played, "harvest", Harvest)];
    }

    private static KillPlay Rehearse(Scenario played, string name, Action<Driver, Action<Node>> play)
    {
        using var game = Driver.Launch(played);
        List<Vector2[]> touches = [];
        void Tap(Node node)
        {
            touches.Add([node.WorldPosition]);
            game.TapAndSettle(node);
        }

        CloseWindows(Tap);
        play(game, Tap);
        return new(name, touches);
    }

    private static void CloseWindows(Action<Node> tap)
    {
        while (WindowsController.TopWindow?.CloseButton is { } cross)
        {
            tap(cross);
        }
    }

    // Collecting makes the farm and the profile dirty, and the market's opening and closing are save points.
    private static void Market(Driver game, Action<Node> tap)
    {
        tap(game.Slot(0));
        tap(game.Slot(1));
        tap(game.HudButton(HudButtons.Market));
        tap(game.Window<UpgradesWindow>().CloseButton!);
    }

    private static void Level(Driver game, Action<Node> tap)
    {
        tap(game.HudButton(HudButtons.UpgradeMode));
        tap(game.Slot(0).GetView().GetUpgradeBoard());
        tap(game.Slot(0).GetView().GetUpgradeBoard());
        tap(game.HudButton(HudButtons.CloseMode));
        tap(game.HudButton(HudButtons.Market));
        tap(game.Window<UpgradesWindow>().CloseButton!);
    }

    private static void Bonus(Driver game, Action<Node> tap)
    {
        tap(game.HudButton(HudButtons.Calendar));
        tap(game.Button("LoginBonusGetBtn", game.Window<LoginBonusWindow>()));
        CloseWindows(tap);
    }

    private static void Harvest(Driver game, Action<Node> tap)
    {
        tap(game.Hud.GetCropButton());
        tap(game.Window<CollectCropWindow>().GetCollectButton());
        foreach (var slot in game.Farm.GetSlotList(game.Farm.CurrentLocation))
        {
            for (var taps = GameConfig.Instance.gameplayCrop.ClicksCountToCollectCrop; taps > 0 && !slot.IsEmpty(); taps--)
            {
                tap(slot);
            }
        }

        tap(game.Find<UIButton>(game.Window<FinishCollectCropWindow>()));
    }
}
