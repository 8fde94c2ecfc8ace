/*
 * Launches the game from a save whose profile is not yet rated, raises the rating prompt, answers
 * it, and checks the opened page, the window left on top and the analytics lines. Both tests wait
 * for the prompt with AwaitPrompt and check its absence with AssertNoPrompt. Both also relaunch
 * the same driver, so what an answer saved decides whether the prompt returns.
 */
namespace Hayloft.Tests.Monetisation;

public sealed class RateUsTests
{
    private static readonly Scenario Unrated =
        Saves.AfterTutorial.WithSaved("profile", new() { ["gameIsRated"] = false, ["adsRemoved"] = true });

    [Theory]
    [InlineData("StarFive", Platform.Desktop, Edition.Standard, "https://store.example.com/ios/hayloft", null)]
    [InlineData("StarFive", Platform.Android, Edition.Pro, "https://store.example.com/android/hayloft-pro", null)]
    [InlineData("StarFour", Platform.Android, Edition.FreePro, "https://store.example.com/android/hayloft", null)]
    [InlineData("StarThree", Platform.Desktop, Edition.Standard, null, typeof(RateUsThankWindow))]
    [InlineData("RedCross", Platform.Desktop, Edition.Standard, null, null)]
    public void A_mark_or_the_cross_is_reported_and_ends_the_asking(
        string answer, Platform platform, Edition edition, string? page, Type? next)
    {
        using var game = Driver.Launch(Unrated with { Platform = platform, Edition = edition });
        game.Farm.StartRateUsTask(GameRateCondition.SeventhSlotFirstBuy);
        var window = AwaitPrompt(game);

        game.TapAndSettle(answer == "RedCross" ? window.CloseButton! : game.Named(answer, window));

        // SingleOrDefault gives null when no page was opened, which is what the last two rows
        // expect, and throws if one answer opened two.
        Assert.Equal(page, game.Desktop.OpenedUrls.SingleOrDefault());
        Assert.Equal(next, WindowsController.TopWindow?.GetType());
        Assert.Equal([$$"""rate_us_SeventhSlotFirstBuy {"button_clicked":"{{answer}}"}"""], Answers(game));
        game.Relaunch();
        // This is another occasion than the first, so silence here means that the answer ended the
        // asking altogether.
        game.Farm.StartRateUsTask(GameRateCondition.NinthSlotFirstBuy);
        AssertNoPrompt(game);
    }

    [Fact]
    public void Not_now_is_asked_at_each_of_three_occasions_and_once_more_a_week_later()
    {
        using var game = Driver.Launch(Unrated.WithSaved("profile", new() { ["progress"] = nameof(ProgressStep.ChangeLocation) }));
        game.OpenBoxesTab();
        game.OpenNextBox();
        PutOff();
        game.CloseWindow();
        // Slots count from zero, so 6 is the seventh and 8 the ninth.
        foreach (var (slot, goods) in new[] { (6, 20), (8, 27) })
        {
            game.Farm.PlaceGoods(slot, 0, GoodsDataStorage.Instance.GetById(goods)!);
            PutOff();
        }

        // Six days bring nothing and one more makes the week.
        game.Relaunch(TimeSpan.FromDays(6));
        AssertNoPrompt(game);
        game.Relaunch(TimeSpan.FromDays(1));
        PutOff();
        game.Relaunch(TimeSpan.FromDays(8));
        AssertNoPrompt(game);

        string[] occasions = ["FirstCrop", "SeventhSlotFirstBuy", "NinthSlotFirstBuy"];
        // Four prompts were put off but three lines are expected: the one a week later logs no
        // line that starts with rate_us_.
        Assert.Equal(occasions.Select(occasion => $$"""rate_us_{{occasion}} {"button_clicked":"HaveNotDecided"}"""), Answers(game));

        void PutOff() => game.TapAndSettle(game.Button("RateUsLater", AwaitPrompt(game)));
    }

    private static IEnumerable<string> Answers(Driver game) =>
        game.Events(SandboxAnalytics.Firebase).Where(line => line.StartsWith("rate_us_"));

    private static RateUsWindow AwaitPrompt(Driver game)
    {
        game.WaitUntil(WindowsController.IsShown<RateUsWindow>, seconds: 8);
        game.Settle();
        return game.Window<RateUsWindow>();
    }

    private static void AssertNoPrompt(Driver game)
    {
        // Waits as long as AwaitPrompt allows, so a slow prompt is not taken for an absent one.
        game.Wait(8);
        Assert.False(WindowsController.IsShown<RateUsWindow>());
    }
}
