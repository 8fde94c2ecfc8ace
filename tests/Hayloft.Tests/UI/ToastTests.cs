/*
 * Checks the queue of short messages and the entries that it shows. One test follows the queue by
 * the game's clock, the other turns reward items straight into entries without showing them.
 */
namespace Hayloft.Tests.UI;

public sealed class ToastTests
{
    [Fact]
    public void Of_a_burst_only_the_last_lingers_and_a_latecomer_waits_for_it()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var toasts = PopupManager.Instance;

        Array.ForEach([1, 2, 3], toasts.ShowGemsPopup);
        // The first message shows at once, so only two of the three are counted as waiting.
        Assert.Equal(("Gems: +1", 2), (game.Toast, toasts.GetPopupsCount()));
        game.Wait(0.3);
        Assert.Equal("Gems: +2", game.Toast);
        game.Wait(1);

        toasts.ShowGemsPopup(4);
        game.Wait(2.4);
        // At 3.7 seconds in all the third still shows, though the first had given way within 0.3:
        // a message is cut short only by those queued behind it in the burst. The fourth came
        // later and waits until the third has had its time, which is over by 4.2 seconds.
        Assert.Equal("Gems: +3", game.Toast);
        game.Wait(0.5);
        Assert.Equal("Gems: +4", game.Toast);
        game.Wait(3.5);
        Assert.Null(game.Toast);

        toasts.ShowGemsPopup(5);
        Assert.Equal("Gems: +5", game.Toast);
    }

    [Fact]
    public void Each_reward_has_its_icon_and_a_filled_in_text()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        (IPopupItem Item, string Icon, string Text)[] cases =
        [
            (new SlotMacroUpgradeInfo { type = UpgradeType.MultiProfit, parameter = 1.5f }, "carrots", "Income ×1.5!"),
            (new SlotMacroUpgradeInfo { type = UpgradeType.SpeedUp }, "carrots", "It grows faster now!"),
            (new GiftEntry("", "", "") { ResourceType = ResourceType.Gold, ResourceAmount = new(12_300) }, "coin", "More gold! 12,3 K"),
            (new GiftEntry("", "", "") { ResourceType = ResourceType.Seeds, ResourceAmount = new(8) }, "seed", "Seeds: +8"),
            (new FortuneWheelItem { itemType = WheelItemType.Gold, parameter = 60 }, "coin", "More gold!"),
            (new FortuneWheelItem { itemType = WheelItemType.Box, parameter = 2 }, "thumbs-up", "Boxes: +2"),
            (new FortuneWheelItem { itemType = WheelItemType.FreeSpin }, "free-spin", "One more spin!"),
            (new ServerState(ProgressWindowType.RestoreProgress), "thumbs-up", "Farm restored"),
        ];

        // The entries are made lazily, while the comparison below runs through them in the order
        // of the cases.
        var entries = cases.Select(each => PopupManager.MakeEntry(each.Item)!);

        Assert.Equal(cases.Select(each => (each.Icon, each.Text)), entries.Select(entry => (entry.PopupImage!.Name, entry.PopupText)));
    }
}
