namespace Hayloft.Game.Core;

// A boost runs while the game clock is strictly before its end; one that was never started has no end.
public sealed partial class ProfileManager
{
    private DateTime? _banjoOldmanEndTime;
    private DateTime?[] _rainEndTime = [];
    private DateTime? _likesEndTime;

    /// <summary>What the gold has changed by since the banjo man last began to play.</summary>
    public InfInt GoldInBanjoMan { get; set; } = new();

    /// <summary>The taps that the banjo man's tapping game asks for.</summary>
    public int ProBanjoClicks { get; set; }

    private static int CurrentLocation => Farm?.CurrentLocation ?? 0;

    /// <summary>Starts the tune from its beginning: unlike rain and likes, it is never extended.</summary>
    public void ActivateBanjoOldman()
    {
        Log("ProfileManager Activate Banjo Oldman");
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.Banjo, 1);
        _banjoOldmanEndTime = Now + Config.banjoOldman.GetBanjoOldmanDuration();
        if (Config.isProVersion)
        {
            SoundsController.Instance.PlayMusicTheme(MusicTheme.Banjo);
            return;
        }

        Hud?.OnBanjoOldman();
        Farm?.GameMode = GameMode.Banjo;
        GoldInBanjoMan.Set(0);
        OnBanjoOldman.Raise();
    }

    public bool IsBanjoOldmanActive() => Now < _banjoOldmanEndTime;

    /// <summary>The time that the banjo man has left to play.</summary>
    public TimeSpan GetBanjoOldmanEndTime() => TimeLeft(_banjoOldmanEndTime);

    /// <summary>Cuts the tune short, as the pro edition's tapping game does when it is left before the end.</summary>
    public void StopBanjoOldman()
    {
        if (IsBanjoOldmanActive())
        {
            _banjoOldmanEndTime = Now;
        }
    }

    /// <summary>Announces the end; whoever counts the time down calls it.</summary>
    public void EndBanjoOldman() => OnEndBanjoOldman.Raise();

    public void IncreaseBanjoManTaps()
    {
        ProBanjoClicks += Config.banjoOldman.tapsStep;
        MarkAsDirty();
    }

    public void ActivateRain()
    {
        Log("ProfileManager Activate Rain");
        _rainEndTime[CurrentLocation] = Extend(GetRainEndTime(), Config.rain.GetRainDuration());
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.Rain, 1);
        MarkAsDirty();
        SoundsController.Instance.PlayFxSound(FXSoundType.HorseShoe);
        OnRain.Raise();
    }

    public bool IsRainActive() => IsRainActive(Now);

    /// <summary>Location -1 is the shown one.</summary>
    public bool IsRainActive(DateTime ts, int location = -1) => ts < GetRainEndTime(location);

    public TimeSpan GetRainTimeToEnd(int location = -1) => TimeLeft(GetRainEndTime(location));

    public DateTime? GetRainEndTime(int location = -1) => _rainEndTime[location == -1 ? CurrentLocation : location];

    public void ActivateLikes()
    {
        if (Config.isProVersion)
        {
            return;
        }

        Log("ProfileManager Activate Likes");
        _likesEndTime = Extend(_likesEndTime, Config.likes.GetLikesDuration());
        MarkAsDirty();
        OnLikes.Raise();
    }

    public bool IsLikesActive() => Config.isProVersion || Config.isFreeProVersion || IsLikesActive(Now);

    /// <summary>Looks at the timer alone, in every edition.</summary>
    public bool IsLikesActive(DateTime ts) => ts < _likesEndTime;

    public TimeSpan GetLikesTimeToEnd() => TimeLeft(_likesEndTime);

    public DateTime? GetLikesEndTime() => _likesEndTime;

    public void RewindBanjoManEndTime(TimeSpan dt) => _banjoOldmanEndTime = Shift(_banjoOldmanEndTime, -dt);

    public void RewindLikesEndTime(TimeSpan dt) => _likesEndTime = Shift(_likesEndTime, -dt);

    public void RewindRainEndTime(TimeSpan dt)
    {
        foreach (ref var end in _rainEndTime.AsSpan())
        {
            end = Shift(end, -dt);
        }
    }

    private static TimeSpan TimeLeft(DateTime? end) => end - Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    private static DateTime? Extend(DateTime? end, TimeSpan duration) => Shift(Now < end ? end : Now, duration);

    /// <summary>Stops at the ends of the calendar, where a skipped harvest timer lies and a damaged save may put any other.</summary>
    private static DateTime? Shift(DateTime? time, TimeSpan by) =>
        time is { } from ? new DateTime(Math.Clamp(from.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc) : null;

    private void InitBoosts()
    {
        _banjoOldmanEndTime = null;
        _rainEndTime = new DateTime?[Config.locations.count];
        _likesEndTime = null;
        ProBanjoClicks = Config.banjoOldman.androidProTapsNeed;
    }
}
