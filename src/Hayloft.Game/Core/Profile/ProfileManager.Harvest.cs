namespace Hayloft.Game.Core;

public sealed partial class ProfileManager
{
    /// <summary>The gold earned since the last harvest, whatever was spent.</summary>
    private readonly InfInt _goldInSession = new();

    /// <summary>When the wait for the next harvest began; the minimum date when it was skipped.</summary>
    private DateTime? _cropTimerStart;

    public bool FirstCropCollected { get; set; }

    /// <summary>What the harvest's effect counts the seeds up from.</summary>
    public InfInt? SeedsBeforeLastCollectCrop { get; set; }

    /// <summary>The seeds that a harvest would yield now. Its two curves meet at the separator, at 10000 seeds.</summary>
    public InfInt CalculateSeedsAvailabe()
    {
        if (_goldInSession < InfInt.SeedsFormulaSeparator)
        {
            return InfInt.Sqrt(InfInt.Sqrt(_goldInSession));
        }

        var cubed = _goldInSession * _goldInSession * _goldInSession;
        var seeds = InfInt.Sqrt(InfInt.Sqrt(InfInt.Sqrt(cubed)));
        seeds.Divide(InfInt.OneHundred);
        return seeds;
    }

    public void SaveSeedsBeforeCollectCrop()
    {
        (SeedsBeforeLastCollectCrop ??= new()).Set(Seeds);
        Hud?.BlockUpdateSeedsUI(true);
    }

    /// <summary>Starts the next run. Seeds, gems, the level, the gems multiplier, rain and likes carry over.</summary>
    public void ResetOnCrop()
    {
        _banjoOldmanEndTime = null;
        _goldInSession.Set(0);
        Gold.Set(0);
        _lastExpCollectTime = DateTime.MinValue;
        _cropTimerStart = null;
        SeedsStrength = Config.seedDefaultStrength;
        if (!FirstCropCollected)
        {
            OnFirstCrop();
        }

        MarkAsDirty();
        Hud?.UpdateGoldLabel();
        OnGoldUpdate.Raise();
        OnSeedsUpdate.Raise();
    }

    public void CheatCompleteFirstCrop()
    {
        ResetOnCrop();
        Dump();
    }

    /// <summary>Begins the wait for a harvest, once in a run. The tutorial's own harvest has none.</summary>
    public void StartCropTimer()
    {
        Log("ProfileManager Start Crop Timer");
        if (_cropTimerStart is null && _tutorialState >= TutorialStep.OpenPuzzles)
        {
            _cropTimerStart = Now;
            MarkAsDirty();
        }
    }

    public TimeSpan GetTimeToUnclockCrop() => TimeLeft(Shift(_cropTimerStart, Config.gameplayCrop.GetCropDelayTime()));

    public void SkipCropUnlockTimer() => _cropTimerStart = DateTime.MinValue;

    public void RewindCropStartTime(TimeSpan dt) => _cropTimerStart = Shift(_cropTimerStart, -dt);

    private void OnFirstCrop()
    {
        FirstCropCollected = true;
        if (Config.IsTutorialSkipped || TutorialState == TutorialStep.Completed)
        {
            Progress = ProgressStep.Puzzles;
        }

        FortuneWheel.Activate();
        DailyQuestsManager.Instance.TryToUpdate();
        StartSpecialOffer();
    }
}
