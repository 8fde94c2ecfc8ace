namespace Hayloft.Workbench;

/// <summary>States of the quests, the wheel and the calendar to start from.</summary>
public static class RewardSaves
{
    /// <summary>With these quests drawn today. Each pays 7 gems.</summary>
    public static Scenario WithQuests(this Scenario scenario, params (DailyQuestType Type, int Progress, int Goal)[] quests) =>
        scenario.WithSaved("daily_quests", new()
        {
            ["dailyQuests"] = new JsonArray([.. quests.Select(quest => new JsonObject
            {
                ["type"] = quest.Type.ToString(),
                ["info"] = $"Quests/{quest.Type}",
                ["progress"] = quest.Progress,
                ["fullProgress"] = quest.Goal,
                ["rewardAmount"] = 7,
                ["isComplete"] = quest.Progress == quest.Goal,
                ["goldModifier"] = 5,
            })]),
            ["lastUpdateTime"] = scenario.Start.ToUnixTimeMilliseconds(),
        });

    /// <summary>With that many spins and a jackpot of 120; the next spin of each kind comes in an hour.</summary>
    public static Scenario WithSpins(this Scenario scenario, int free, int video = 0, int additional = 0) =>
        scenario.WithSaved("profile", new()
        {
            ["fortuneWheel"] = new JsonObject
            {
                ["freeSpins"] = free,
                ["additionalSpins"] = additional,
                ["adSpins"] = video,
                ["jackpot"] = 120,
                ["freeSpinCooldown"] = scenario.Start.AddHours(1).ToUnixTimeMilliseconds(),
                ["adSpinCooldown"] = scenario.Start.AddHours(1).ToUnixTimeMilliseconds(),
            },
        });

    /// <summary>With a wheel that can stop only on its first sector of a kind.</summary>
    public static Scenario Winning(this Scenario scenario, WheelItemType prize) =>
        scenario.With(() => RigWheel(FortuneWheelConfig.Instance.Items.FindIndex(item => item.itemType == prize)));

    /// <summary>From now on the wheel stops only on that sector.</summary>
    public static void RigWheel(int sector)
    {
        foreach (var (index, item) in FortuneWheelConfig.Instance.Items.Index())
        {
            item.probability = index == sector ? 1 : 0;
        }
    }

    /// <summary>With a calendar of just these days, none of them collected.</summary>
    public static Scenario WithCalendar(this Scenario scenario, params (LoginBonusType Type, int Parameter)[] days) =>
        scenario.WithSaved("loginBonus", new()
        {
            ["loginBonuses"] = new JsonArray(
                [.. days.Select(day => new JsonObject { ["bonusType"] = day.Type.ToString(), ["parameter"] = day.Parameter })]),
        });
}
