namespace Hayloft.Tests.UI;

public sealed class TutorialTests
{
    public static IEnumerable<object[]> EveryWayIn =>
        from edition in Enum.GetValues<Edition>()
        from hasVideo in (bool[])[true, false]
        from relaunches in (bool[])[false, true]
        select new object[] { edition, hasVideo, relaunches };

    [Theory]
    [MemberData(nameof(EveryWayIn))]
    public void TheHandAndTheLabelLeadThroughEveryStep(Edition edition, bool hasVideo, bool relaunches)
    {
        using var game = Driver.Launch((Saves.New with { Edition = edition }).With(() => SandboxAdNetwork.Instance.IsRewardedVideoAvailable = hasVideo));
        var met = new List<string>();

        new Novice(game).PlayUntil(() =>
        {
            var (lesson, tutorial) = (game.Profile.TutorialState, TutorialManager.Instance);
            var place = $"{lesson} {tutorial.ActiveStep?.GetType().Name} {tutorial.GetStepsCount()}";
            Assert.DoesNotContain(game.Console, line => line.Message.Contains("is dropped", StringComparison.Ordinal));
            if (!met.Contains(place))
            {
                met.Add(place);
                if (relaunches)
                {
                    game.Relaunch();
                }
            }

            return game.Profile.TutorialState == TutorialStep.Completed;
        });

        Assert.Equal(25, met.Count(place => !place.Contains("  ", StringComparison.Ordinal)));
    }
}
