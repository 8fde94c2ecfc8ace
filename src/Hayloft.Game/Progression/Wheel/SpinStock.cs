namespace Hayloft.Game.Progression;

/// <summary>Spins of one kind, which come back one in each period until there are the most.</summary>
internal sealed class SpinStock(int count, int most, TimeSpan period)
{
    public int Count { get; set; } = count;

    /// <summary>When the next spin comes; null while none is on its way.</summary>
    public DateTime? Cooldown { get; set; }

    public bool IsFull => Count >= most;

    public TimeSpan TimeLeft => Cooldown is { } end && end - Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    private static DateTime Now => ServerTime.Instance.Now();

    public void StartCooldown() => Cooldown = Now + period;

    public void Take() => Count = Math.Max(0, Count - 1);

    public void Add(int spins)
    {
        Count = (int)Math.Min((long)Count + spins, most);
        if (IsFull)
        {
            Cooldown = null;
        }
    }

    /// <summary>Grants the spin that is due during play, starting the next period from now, and tells whether there was one.</summary>
    public bool Tick()
    {
        if (Cooldown is null)
        {
            return false;
        }

        var isDue = TimeLeft == TimeSpan.Zero;
        if (isDue)
        {
            StartCooldown();
        }

        Add(isDue ? 1 : 0);
        return isDue;
    }

    /// <summary>Grants a spin for each whole period that passed while the game was closed; without a cooldown, all of them.</summary>
    public void CatchUp()
    {
        for (; !IsFull && TimeLeft == TimeSpan.Zero; Count++)
        {
            Cooldown += period;
        }

        Add(0);
    }
}
