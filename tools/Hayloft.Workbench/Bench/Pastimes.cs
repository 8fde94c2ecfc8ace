namespace Hayloft.Workbench;

/// <summary>The play that is measured. Each piece starts and ends on the bare farm.</summary>
internal static class Pastimes
{
    public static readonly string[] WindowButtons =
        [HudButtons.Market, HudButtons.Puzzles, HudButtons.Quests, HudButtons.Calendar, HudButtons.Wheel, HudButtons.Harvest];

    public static void Swipe(Driver game)
    {
        for (var i = 0; i < 5; i++)
        {
            game.SwipeFarm();
        }
    }

    public static void OpenWindows(Driver game)
    {
        foreach (var button in WindowButtons)
        {
            game.TapHud(button);
            game.Settle();
            CloseWindows(game);
        }
    }

    /// <summary>Drags the list of the window in front down to its end and up again.</summary>
    public static void Scroll(Driver game)
    {
        var list = game.Find<ScrollView>(WindowsController.TopWindow).WorldBounds.Inflate(-40);
        Vector2[] upwards = [new(list.Left, list.Bottom), list.TopLeft];
        foreach (var stroke in new[] { upwards, upwards, [.. upwards.Reverse()], [.. upwards.Reverse()] })
        {
            game.Swipe(stroke);
            game.Settle();
        }
    }

    public static void CloseWindows(Driver game)
    {
        while (WindowsController.TopWindow is { } window)
        {
            window.HideWindow();
            game.Settle();
        }
    }
}
