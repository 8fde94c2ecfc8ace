using Hayloft.Game.OK;

namespace Hayloft.Workbench;

/// <summary>Draws the save, the edition and the machine that a run of the <see cref="Monkey"/> starts with.</summary>
internal static class MonkeyStarts
{
    public static (string Description, Scenario Scenario) Draw(Random dice)
    {
        var lesson = dice.Pick(Enum.GetValues<TutorialStep>()[1..]);
        var (name, save) = dice.Next(10) switch
        {
            < 2 => ("new", Saves.New),
            < 4 => ($"lesson {lesson}", Unprompted(TutorialSaves.At(lesson), dice)),
            < 5 => ("after the tutorial", Unprompted(Saves.AfterTutorial, dice)),
            < 7 => ("thriving", Unprompted(Saves.Thriving, dice)),
            _ => ("late", Unprompted(Late(dice), dice)),
        };
        var scenario = save with
        {
            Seed = dice.Next(1_000_000),
            Edition = dice.Pick(Edition.Standard, Edition.Standard, Edition.Pro, Edition.FreePro),
            Platform = dice.Pick(Platform.Desktop, Platform.Desktop, Platform.Android, Platform.IOS),
            Disk = new LogWatcher(),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("Zone", TimeSpan.FromHours(dice.Next(-11, 14)), null, null),
        };
        var isWeb = dice.OneIn(12);
        var description = $"{name}, {scenario.Edition}, {(isWeb ? "web" : scenario.Platform)}";
        return (description, isWeb ? scenario.With(RunInSilentPage) : scenario);
    }

    private static Scenario Late(Random dice)
    {
        var late = Saves.Thriving
            .WithPlanted(dice.Next(10), level: 40, FarmLocation.Winter)
            .WithPlanted(dice.Next(4), level: 40, FarmLocation.Space)
            .WithGold(BigInteger.Pow(10, dice.Next(6, 60)))
            .WithSaved("profile", new() { ["gems"] = dice.Pick(0, 50, 5000) })
            .WithBoxes(dice.Next(60), dice.Next(10))
            .WithOffer(dice.Next(3))
            .WithSpins(free: dice.Next(4), video: 3, additional: dice.Next(20))
            .WithFreeUpgradeDue()
            .WithRipeCrop();
        return dice.OneIn(2) ? late.LoggedIn() : late;
    }

    /// <summary>The ready-made saves keep prompts and interstitials out of a test's way. Here they should get in it.</summary>
    private static Scenario Unprompted(Scenario save, Random dice) => save
        .WithSaved("profile", new() { ["gameIsRated"] = false, ["notificationWindowShown"] = dice.OneIn(2) })
        .WithSaved("adsManager", new() { ["interstitialDelay"] = dice.Pick(0, 60, 600) });

    // A page that answers needs a server, and a real one would make a run impossible to repeat.
    private static void RunInSilentPage()
    {
        BuildConfig.Instance.usingSocialNetwork = SocialNetworkType.Odnoklassniki;
        Launch.Provide<IHostingPage>(new SilentPage());
    }

    private sealed class SilentPage : IHostingPage
    {
        public void Evaluate(string script)
        {
        }
    }
}
