/*
 * Checks what the farm keeps through its save file. A scenario writes chosen entries into the
 * saved data, Driver launches a game on it, and the asserts read the running farm or the file
 * itself. Most cases then start the game again, to show that the result lasts beyond the first
 * load. UserData.Instance holds the lock on writing, so Lock has to be cleared before DumpData is
 * expected to change the file.
 */
using static Hayloft.Tests.Farm.FarmFixtures;

namespace Hayloft.Tests.Farm;

public sealed class FarmSaveTests
{
    /// <summary>
    /// Six planted slots, 3 + 2 + 1 by location. The counts expected of damaged saves are this
    /// total less what the damage costs.
    /// </summary>
    private static readonly Scenario Everywhere = Plain.WithPlanted(3).WithPlanted(2, location: 1).WithPlanted(1, location: 2);

    [Fact]
    public void A_save_point_writes_changes_unless_a_harvest_is_under_way_and_a_pause_always_does()
    {
        using var game = Driver.Launch(Everywhere);
        string Stored() => File.ReadAllText(game.SavePath("slots"));
        // The pause brings the file up to date, so that the upgrade below is the change which a
        // write would show.
        game.Pause();
        game.Resume();
        var before = Stored();
        game.Farm.OnBuyUpgrade(Upgrade(UpgradeType.Upgrade, 30, slot: 1));
        UserData.Instance.Lock = true;
        UserData.Instance.DumpData();
        Assert.Equal(before, Stored());

        UserData.Instance.Lock = false;
        UserData.Instance.DumpData();
        var farm = game.Farm.Serialize().ToJsonString();
        game.Kill();
        game.Start();
        // The slot was planted at level 1, so 30 free levels make 31.
        Assert.Equal(31, game.Farm.GetFarmSlot(1, 1).GetLevel());
        Assert.Equal(farm, game.Farm.Serialize().ToJsonString());
    }

    /// <summary>
    /// With nothing lost the count is 6. An unusable entry for slot 1 costs that slot and leaves 5,
    /// while a bad field beside usable goods costs no slot. A shorter list for location 1 leaves 3
    /// + 1 + 1, and an object in place of the list loses both its slots, which leaves 4. The count
    /// is taken again after a restart, so loading must not spread the damage.
    /// </summary>
    [Theory]
    [InlineData("1", "null", 5)]
    [InlineData("1", "7", 5)]
    [InlineData("1", """{"goodsId": 999}""", 5)]
    [InlineData("1", """{"goodsId": 1}""", 5)]
    [InlineData("1", """{"goodsId": 4, "level": "high"}""", 6)]
    [InlineData("1", """{"goodsId": 4, "upgradePrice": {"value": "lots"}}""", 6)]
    [InlineData("1", """{"goodsId": 4, "level": -3, "speedUpMultiplier": 0, "incomeTime": 9000000000000000000}""", 6)]
    [InlineData("location1", """[{"goodsId": 2, "level": 1}]""", 5)]
    [InlineData("location1", "{}", 4)]
    public void A_damaged_entry_costs_only_itself(string key, string entry, int planted)
    {
        // JsonNode.Parse gives a C# null for the text "null", so that case stores a JSON null.
        using var game = Driver.Launch(Everywhere.WithSaved("slots", new() { [key] = JsonNode.Parse(entry) }));
        Assert.Equal(planted, game.Farm.CountSlotsWithGoods());
        game.Kill();
        game.Start();
        Assert.Equal(planted, game.Farm.CountSlotsWithGoods());
    }

    /// <summary>
    /// At a start the slot of location 1 takes over the auto-click flag of the same slot on the
    /// first farm, but the time away is paid by the flag it was saved with. Ten hours hold 600
    /// one-minute cycles: a slot that had auto-click gets 600 incomes and then loses the flag, and
    /// one that lacked it gets a single income and then gains the flag.
    /// </summary>
    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 1)]
    public void A_start_that_gives_a_slot_the_first_farms_auto_click_or_its_lack_pays_the_night_as_it_was(bool hadIt, int incomes)
    {
        using var game = Driver.Launch(Plain.WithAutoClick(location: 1));
        var (summer, winter) = (game.Slot(MinuteSlot).GetModel(), game.Farm.GetFarmSlot(1, MinuteSlot).GetModel());
        var income = winter.GetIncome().Value;

        // A harvest clears the auto-click only where it is reaped.
        (hadIt ? summer : winter).HasAutoClick = false;
        game.Relaunch(away: TimeSpan.FromHours(10));

        Assert.Equal(!hadIt, game.Farm.GetFarmSlot(1, MinuteSlot).GetModel().HasAutoClick);
        Assert.Equal(incomes * income, game.Held(location: 1));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_farm_can_be_played()
    {
        using var game = Driver.Launch(Plain);
        game.Quit();
        // Written after Quit, so that the running game can't write over the broken text.
        File.WriteAllText(game.SavePath("slots"), "chewed by goats");
        game.Start();
        game.Settle();
        game.TapAndSettle(game.Button("ButtonOk", game.Window<UnreadableSaveWindow>()));
        game.Plant(0);
        game.Relaunch();

        Assert.Equal(1, game.Slot(0).GetLevel());
        Assert.Equal("chewed by goats", File.ReadAllText(game.SavePath("slots.unreadable-1")));
    }

    /// <summary>
    /// Goods 15 and 26 leave the first farm for the same slot numbers at locations 1 and 2, with
    /// level, auto-click and held gold intact. Goods 9 stay in slot 2 but become goods 7 at the
    /// same level. The second pass repeats the checks after a relaunch, when locationsStartChecked
    /// is already true, so the move must not run twice.
    /// </summary>
    [Fact]
    public void A_save_from_before_the_locations_has_its_goods_moved_home_once()
    {
        using var game = Driver.Launch(Plain
            .WithSlot(2, new() { ["goodsId"] = 9, ["level"] = 3 })
            .WithSlot(4, new() { ["goodsId"] = 15, ["level"] = 4, ["hasAutoClick"] = true, ["goldSnapshotAmount"] = Saves.Amount(77) })
            .WithSlot(7, new() { ["goodsId"] = 26, ["level"] = 7 })
            .WithSaved("slots", new() { ["locationsStartChecked"] = false }));
        for (var launch = 0; launch < 2; launch++)
        {
            var moved = game.Farm.GetFarmSlot(1, 4).GetModel();
            Assert.Equal((4, true, 77), (moved.Level, moved.HasAutoClick, moved.GetGoldAmount().Value));
            Assert.Equal(80_000_000, moved.SlotPrice.Value);
            Assert.Equal(7, game.Farm.GetFarmSlot(2, 7).GetLevel());
            Assert.Equal((7, 3), (game.Slot(2).GetModel().GoodsData.GetId(), game.Slot(2).GetLevel()));
            Assert.True(game.Slot(4).IsEmpty() && game.Slot(7).IsEmpty());
            Assert.True(game.Farm.Serialize().GetBool("locationsStartChecked"));
            game.Relaunch();
        }
    }
}
