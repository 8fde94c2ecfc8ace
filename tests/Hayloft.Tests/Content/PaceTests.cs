namespace Hayloft.Tests.Content;

/// <summary>The first days of the workbench's pace command, which plays the whole month.</summary>
public sealed class PaceTests
{
    [Fact]
    public void The_first_three_days_keep_the_pace()
    {
        const int Days = 3;
        var played = Chronicle.Play(seed: 1, Days);

        var missed = PaceTargets.Within(Days).Where(target => !target.IsMet(played));
        Assert.Empty(missed.Select(target => $"{target.Name}: {target.Show(played)}, not {target.Range}"));
        Assert.InRange(played.Visits[^1].Plots[FarmLocation.Summer], 6, 8);
    }
}
