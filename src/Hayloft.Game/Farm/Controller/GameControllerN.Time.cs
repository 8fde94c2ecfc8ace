namespace Hayloft.Game.Farm;

// A boost's end changes the income without any event, so the time before and after it has to be counted apart.
public sealed partial class GameControllerN
{
    private readonly bool[] _lastRainActiveState;
    private bool _lastLikesActiveState;

    /// <summary>Settles every slot up to the ends of the likes and of its own location's rain. Doing so again changes nothing.</summary>
    /// <remarks>Without a query over the times: its code is compiled only when first run, in the farm's first frame.</remarks>
    public void SyncGold()
    {
        var now = Now;
        for (var location = 0; location < _slots.Count; location++)
        {
            DateTime? first = Profile.GetRainEndTime(location), second = Profile.GetLikesEndTime();
            if (second < first)
            {
                (first, second) = (second, first);
            }

            foreach (var end in (ReadOnlySpan<DateTime?>)[first, second])
            {
                if (end <= now)
                {
                    _slots[location].RewindToTime(end.Value);
                }
            }
        }
    }

    /// <summary>Moves the farm ahead, in pieces that are cut wherever a boost ends on the way.</summary>
    public void ApplyTimeTravel(int timeInSeconds)
    {
        var jump = TimeSpan.FromSeconds(timeInSeconds);
        FollowBoosts();
        Profile.RewindCropStartTime(jump);
        Profile.RewindBanjoManEndTime(jump);
        RewindTimer[] timers =
        [
            new(RewindTimerType.TimeTravel, jump),
            new(RewindTimerType.Likes, Profile.GetLikesTimeToEnd()),
            .. _slots.Select((_, location) => new RewindTimer(RewindTimerType.Rain, Profile.GetRainTimeToEnd(location))),
        ];
        var travelled = TimeSpan.Zero;
        foreach (var timer in timers.Where(timer => timer.time <= jump).OrderBy(timer => timer.time))
        {
            if (timer.time - travelled is { Ticks: > 0 } piece)
            {
                travelled = timer.time;
                _slots.ForEach(slots => slots.Rewind(piece));
                Profile.RewindLikesEndTime(piece);
                Profile.RewindRainEndTime(piece);
                UpdateAllIncomes();
            }
        }

        // The timers have moved with the slots, and must reach the disk with them.
        Profile.MarkAsDirty();
        MarkAsDirty();
    }

    /// <summary>Call it before changing anything that the income depends on.</summary>
    public void DumpAllGold() => ChangeSlots(slots => slots.DumpGold());

    public void MultiplyAllGold() => ChangeSlots(slots => slots.MultiplyGold(Config.multiplyOnStart.Multiplier));

    public InfInt GetAllGoldAmount() => _slots.Aggregate(new InfInt(), (sum, slots) => sum + slots.GetGoldAmount());

    public InfInt GetAmountOfGoldAfter(TimeSpan dt) => _slots.Aggregate(GetAllGoldAmount(), (sum, slots) => sum + slots.GetGoldAfter(dt));

    private void UpdateAllIncomes() => _slots.ForEach(slots => slots.UpdateIncome());

    private void OnBoostStart()
    {
        FollowBoosts();
        UpdateAllIncomes();
    }

    /// <summary>Notes which boosts run, and settles those that have ended since the last look.</summary>
    private void FollowBoosts()
    {
        var now = Now;
        if (HasJustEnded(ref _lastLikesActiveState, Profile.IsLikesActive(now)))
        {
            SettleBoosts();
            UpdateAllIncomes();
        }

        for (var location = 0; location < _slots.Count; location++)
        {
            if (HasJustEnded(ref _lastRainActiveState[location], Profile.IsRainActive(now, location)))
            {
                SyncGold();
                _slots[location].OnRain();
            }
        }

        static bool HasJustEnded(ref bool wasActive, bool isActive)
        {
            var hasEnded = wasActive && !isActive;
            wasActive = isActive;
            return hasEnded;
        }
    }

    // Likes that have run out go only after they have been paid for.
    private void SettleBoosts()
    {
        SyncGold();
        if (!Profile.IsLikesActive())
        {
            _slots.ForEach(slots => slots.ResetLikes());
        }
    }
}
