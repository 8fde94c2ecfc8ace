/*
 * Lets the seeded monkey play from twelve seeds, and plays one seed twice to show that a failing
 * run can be repeated from its number.
 */
namespace Hayloft.Tests;

public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds { get; } = [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_reaches_no_dead_end(int seed)
    {
        var report = Monkey.Play(seed, actions: 300);

        Assert.True(report.Failure is null, report.Failure);
    }

    [Fact]
    public void A_seed_repeats_its_run() =>
        Assert.Equal(Monkey.Play(seed: 4, actions: 500).Trail, Monkey.Play(seed: 4, actions: 500).Trail);
}
