namespace Hayloft.Workbench;

/// <summary>What one run of the <see cref="Monkey"/> did and found.</summary>
public sealed class MonkeyReport
{
    /// <summary>How often each kind of action was taken.</summary>
    public Dictionary<string, int> Actions { get; } = [];

    /// <summary>How often each window and each stand-in's card came up. A window that never did has a zero.</summary>
    public Dictionary<string, int> Reached { get; } = [];

    /// <summary>Each action, with what it was aimed at.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>The seed, the last actions and what went wrong; null if nothing did.</summary>
    public string? Failure { get; set; }
}
