/*
 * Times the rating prompt and keeps the state of the cross-promotion. Once MarkRateCondition has
 * recorded the last open occasion, StartRateUsTimer sets a show time, which IsNeedRateUsToShow
 * reports as due and clears. StartRateUsShowingDelayTimer and IsRateUsDelayEnd then time the wait
 * before the window, and a rated game starts no new timer.
 */
namespace Hayloft.Game.Core;

// When to ask for a rating, and how far the cross-promotion has come.
public sealed partial class ProfileManager
{
    /// <summary>
    /// Each key here must be marked before the prompt can come. WriteFlags looks occasions up by
    /// key, so an entry may go back to false but must not be removed.
    /// </summary>
    private readonly Dictionary<GameRateCondition, bool> _gameRateConditions = new()
    {
        [GameRateCondition.FirstCrop] = false,
        [GameRateCondition.SeventhSlotFirstBuy] = false,
        [GameRateCondition.NinthSlotFirstBuy] = false,
    };

    /// <summary>When the prompt is due once more, after its three occasions.</summary>
    private DateTime? _rateUsShowTime;

    /// <summary>When the pending prompt may open.</summary>
    private DateTime? _rateUsDelayTime;

    public bool GameIsRated { get; set; }

    public CrossPromoState CrossPromo { get; set; }

    public bool CrossPromoRedirectEventSended { get; set; }

    private bool AllRateOccasionsUsed => !_gameRateConditions.ContainsValue(false);

    public bool IsRateCondTrue(GameRateCondition condition) => _gameRateConditions.GetValueOrDefault(condition);

    public void MarkRateCondition(GameRateCondition condition)
    {
        // Set first, because StartRateUsTimer looks for occasions that are still false.
        _gameRateConditions[condition] = true;
        MarkAsDirty();
        StartRateUsTimer();
    }

    public void StartRateUsTimer()
    {
        // A running cooldown is not restarted; once IsNeedRateUsToShow has cleared it, a further
        // call can start another.
        if (_rateUsShowTime is null && !GameIsRated && AllRateOccasionsUsed)
        {
            _rateUsShowTime = Now + Config.rateUs.GetShowingCooldownTime();
            MarkAsDirty();
        }
    }

    public void MarkGameRated() => GameIsRated = true;

    /// <summary>True once, when the cooldown has passed.</summary>
    public bool IsNeedRateUsToShow()
    {
        // A null show time compares as false, so nothing is due before the timer has started.
        var due = AllRateOccasionsUsed && !GameIsRated && _rateUsShowTime <= Now;
        if (due)
        {
            _rateUsShowTime = null;
        }

        return due;
    }

    /// <summary>False when the game is rated and no prompt will follow.</summary>
    public bool StartRateUsShowingDelayTimer()
    {
        if (!GameIsRated)
        {
            _rateUsDelayTime = Now + Config.rateUs.GetWindowShowingDelay();
        }

        return !GameIsRated;
    }

    /// <summary>
    /// False while no delay was started, and true from its end on, as the time is not cleared here.
    /// </summary>
    public bool IsRateUsDelayEnd() => _rateUsDelayTime < Now;

    public void OnCrossPromoWindowShown()
    {
        if (CrossPromo == CrossPromoState.Rewarded)
        {
            return;
        }

        // The event goes out on the first showing alone, since the state then leaves
        // CannotGetReward.
        if (CrossPromo == CrossPromoState.CannotGetReward)
        {
            AnalyticsManager.Instance.SendEventCrossPromoButtonClicked();
        }

        CrossPromo = CrossPromoState.CanGetReward;
        Dump();
    }

    public void OnCrossPromoGetReward()
    {
        CrossPromo = CrossPromoState.Rewarded;
        Dump();
    }

    public void OnCrossPromoRedirect()
    {
        CrossPromoRedirectEventSended = true;
        Dump();
    }

    private void InitPrompts()
    {
        GameIsRated = false;
        _rateUsShowTime = null;
        _rateUsDelayTime = null;
        CrossPromo = CrossPromoState.CannotGetReward;
        CrossPromoRedirectEventSended = false;
    }
}
