/*
 * Checks tweens, eases and skeleton animation by stepping a launch for a set time, then comparing
 * the node's values and the notes gathered in Heard.
 */
namespace Hayloft.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void Steps_join_follow_and_insert_on_one_timeline()
    {
        var node = Add(new Node());
        node.MoveTo(new(100, 0), 1, Ease.Linear).FadeTo(0, 2, Ease.Linear).Then(1)
            .MoveXTo(0, 1, Ease.Linear).At(0.5f).Call(() => Heard.Add("inserted"));

        Run(0.6f);
        // After 0.6 s the one-second move is at 60 and the two-second fade at 1 - 0.3 = 0.7. The
        // move back starts at 2 + 1 = 3 s, so at 3.5 s it is halfway, at 50.
        Assert.Equal((60, 70, "inserted"), (MathF.Round(node.X), MathF.Round(node.Alpha * 100), Told()));
        Run(2.9f);
        Assert.Equal(50, node.X, 0.1f);
    }

    [Theory]
    [InlineData(true, 3, "done")]
    [InlineData(false, 1.5f, "")]
    public void Killing_by_id_completes_only_when_asked(bool complete, float scale, string told)
    {
        var node = Add(new Node());
        node.ScaleTo(2, 1, Ease.Linear).Then().ScaleTo(3, 1).WithId("id").OnComplete(() => Heard.Add("done"));
        Run(0.5f);

        Tween.KillAll("id", complete);
        Run(2);

        // Killed at 0.5 s, the first scaling from 1 to 2 stands at 1.5. Completing jumps to the
        // end of the whole chain, 3, and calls OnComplete.
        Assert.Equal(scale, node.Scale.X, 0.01f);
        Assert.Equal((told, false), (Told(), Tween.IsAnyPlaying("id")));
    }

    [Fact]
    public void Every_ease_but_the_step_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToList();
            Assert.Equal(0, values[0], 0.001f);
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.True(Math.Abs(pair.First - pair.Second) < 0.05f, $"{ease} jumps"));
        }
    }

    [Fact]
    public void A_skeleton_plays_its_queue_at_its_time_scale_and_reports_each_end()
    {
        var hen = Add(new Skeleton("goods/hen") { TimeScale = 2 });
        hen.Completed += Heard.Add;
        hen.Play("Touch").Queue("Idle", loop: true);

        // A time scale of 2 halves the playing time, and the small extra carries it past the end
        // into Idle. For the same reason, Idle ends twice within its own duration below.
        Run((hen.DurationOf("Touch") / 2) + 0.04f);
        Assert.Equal(("Touch", "Idle"), (Told(), hen.Current));
        Run(hen.DurationOf("Idle"));
        Assert.Equal("Idle Idle", Told());
    }
}
