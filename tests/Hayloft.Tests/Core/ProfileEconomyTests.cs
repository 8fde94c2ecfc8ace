/*
 * Checks how a player's gold, seeds, gems, levels and special offers change through
 * ProfileManager, from the opening of features by gold up to the harvest that resets a run. xUnit
 * builds a new instance of the class for each case, so each starts with a freshly launched Driver
 * that Dispose closes. The tests change the running profile and configuration through their
 * singletons and read the results straight back, without saving or relaunching.
 */
namespace Hayloft.Tests.Core;

public sealed class ProfileEconomyTests : IDisposable
{
    private readonly Driver _game = Driver.Launch();

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the second row the balance goes 20, 999, 1000 and reports two steps. In the third, 10000
    /// at once reports just the furthest step, and the later climb from 0 to 1000 reports nothing,
    /// since progress has already passed it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 19 }, new ProgressStep[0])]
    [InlineData(new[] { 20, 979, 1 }, new[] { ProgressStep.UpgradeMode, ProgressStep.UpgradeMarketRainLikes })]
    [InlineData(new[] { 10_000, -10_000, 1000 }, new[] { ProgressStep.BanjoManSeeds })]
    public void Gold_opens_each_feature_once_and_never_closes_it(int[] amounts, ProgressStep[] expected)
    {
        var steps = new List<ProgressStep>();
        ProfileManager.OnProgressStep.Add(steps.Add);

        Array.ForEach(amounts, amount => Profile.AddGold(new(amount)));

        Assert.Equal(expected, steps);
    }

    [Theory]
    [InlineData("0", "0")]
    [InlineData("9999999999999999", "9999")]
    [InlineData("10000000000000000", "10000")]
    [InlineData("1000000000000000000000000", "10000000")]
    public void A_harvest_yields_seeds_for_all_gold_earned_however_much_was_spent(string earned, string seeds)
    {
        Profile.AddGold(new(earned));
        // Tries to spend 100 more than the balance, which must stop at zero and not at -100. Seeds
        // still follow the gold earned: 9999999999999999 gives 9999 and one more gold gives 10000,
        // so fractions are dropped.
        Profile.AddGold(-(Profile.Gold + InfInt.OneHundred));

        Assert.Equal("0", Profile.Gold.ToFullString());
        Assert.Equal(seeds, Profile.CalculateSeedsAvailabe().ToFullString());
    }

    [Fact]
    public void A_harvest_resets_the_run_and_keeps_what_lasts()
    {
        var offersStarted = 0;
        ProfileManager.OnSpecialOffer.Add(() => offersStarted++);
        Profile.TutorialState = TutorialStep.Completed;
        Profile.AddGold(new(1_000_000));
        Profile.AddSeeds(new(58));
        Profile.AddSeedsStrength(3);
        Profile.ActivateRain();
        Profile.ActivateBanjoOldman();

        Profile.ResetOnCrop();
        // The second harvest has no gold behind it. It must neither start another special offer
        // nor take the 58 seeds or the rain.
        Profile.ResetOnCrop();

        Assert.Equal("0 0 58", $"{Profile.Gold} {Profile.CalculateSeedsAvailabe()} {Profile.Seeds}");
        Assert.Equal((Config.seedDefaultStrength, ProgressStep.Puzzles), (Profile.SeedsStrength, Profile.Progress));
        Assert.Equal((true, false), (Profile.IsRainActive(), Profile.IsBanjoOldmanActive()));
        Assert.Equal((1, 4), (offersStarted, Profile.GetNextGoldModifier()));
    }

    [Fact]
    public void Experience_comes_once_per_delay_and_pays_for_one_level_at_a_time()
    {
        Config.playerLevels.ExpByOneCollecting = 25;
        Config.playerLevels.ExpForNextLevelMultiplier = 1.25f;
        Profile.ExpNeedToNextLevel = 10;
        var gems = Profile.Gems;
        _game.Wait(TimeSpan.FromSeconds(Config.playerLevels.ExpCollectingDelaySeconds + 1));

        Profile.CollectExperience();
        Profile.CollectExperience();

        // One collection gives 25 experience. Level 2 costs 10 and leaves 15, and the next price
        // is 10 * 1.25 = 12.5, cut to 12. The 15 left would pay for it, yet the level stays at 2,
        // and the second call adds nothing within the delay.
        Assert.Equal((2, 15, 12), (Profile.Level, Profile.Experience, Profile.ExpNeedToNextLevel));
        Assert.Equal(gems + Config.playerLevels.GemsLevelUpReward, Profile.Gems);
    }

    [Theory]
    [InlineData(0, 7, 50)]
    [InlineData(50, 350, 100)]
    [InlineData(1000, 7000, 2000)]
    public void The_first_offer_grows_with_the_seeds_held(int held, int gold, int seeds)
    {
        Config.specialOffersSettings[0].multiplayerGold = 7;
        Config.specialOffersSettings[0].seedsMinCount = 50;
        Profile.AddSeeds(new(held));

        Profile.BuySpecialOffer(GameConfig.Instance.specialOffersSettings[0].prodInappID, silent: true);

        // Gold is 7 times the seeds held, counting at least one seed: 7 * 1, 7 * 50, 7 * 1000. The
        // seeds granted equal those held but are never below 50, so 0 becomes 50 and 1000 becomes
        // 2000.
        Assert.Equal((gold, seeds), ((int)Profile.Gold.Value, (int)Profile.Seeds.Value));
    }

    [Fact]
    public void Offers_are_sold_in_turn_and_a_purchase_past_the_last_grants_nothing()
    {
        var offers = Config.specialOffersSettings;
        var gems = Profile.Gems;
        Assert.False(Profile.IsSpecialOfferActive());
        Profile.StartSpecialOffer();

        // Runs one round more than there are offers. The remainder turns that last round's index
        // back to 0, so it buys a known product again, and neither the index nor the gems may
        // move.
        for (var bought = 0; bought <= offers.Length; bought++)
        {
            Assert.Equal(bought < offers.Length, Profile.IsSpecialOfferActive());
            Profile.BuySpecialOffer(offers[bought % offers.Length].prodInappID, silent: true);
        }

        Assert.Equal((offers.Length, gems + offers.Sum(offer => offer.GemsAmount)), (Profile.SpecialOfferIndex, Profile.Gems));
    }
}
