/*
 * Tracks how far the player has come: level and experience, the progress step, the tutorial step
 * and the highest magnitude of gold. InitProgress sets the values of a fresh profile, and Init
 * runs it before Deserialize so that saved ones can replace them. After that, gold moves Progress
 * on through AdvanceProgress, while two tutorial steps move it through the TutorialState setter.
 */
namespace Hayloft.Game.Core;

public sealed partial class ProfileManager
{
    /// <summary>The magnitude code of a thousand, the first amount that has one.</summary>
    private const int FirstGoldModifier = 2;

    private ProgressStep _progress = ProgressStep.Start;
    private TutorialStep _tutorialState;
    private int _maxGoldModifierCode;
    private DateTime _lastExpCollectTime;
    private TimeSpan _expCollectingDelay;

    public int Level { get; set; }

    public int Experience { get; set; }

    public int ExpNeedToNextLevel { get; set; }

    public bool SecondSlotBought { get; set; }

    /// <summary>
    /// Assigning raises OnProgressStep even when the step stays the same, so InitProgress writes
    /// the field instead.
    /// </summary>
    public ProgressStep Progress
    {
        get => _progress;
        set
        {
            _progress = value;
            OnProgressStep.Raise(value);
        }
    }

    public TutorialStep TutorialState
    {
        get => _tutorialState;
        set
        {
            EngineConsole.Log($"Tutorial step = {value}");
            _tutorialState = value;
            if (value == TutorialStep.OpenPuzzles)
            {
                Progress = ProgressStep.Puzzles;
            }
            else if (value == TutorialStep.ActivateCloud)
            {
                Progress = ProgressStep.ActivateCloud;
            }

            Farm?.CheckCrossPromoState();
            MarkAsDirty();
        }
    }

    /// <summary>Reports the gold's order of magnitude when it is the highest so far.</summary>
    public void CheckGoldModifier()
    {
        var code = Gold.GetStringModifierCode();
        if (code > _maxGoldModifierCode)
        {
            // A jump over several magnitudes, say from code 2 to 5, counts as one event and one
            // quest action.
            _maxGoldModifierCode = code;
            AnalyticsManager.Instance.SendEventGoldModifier(Gold.GetEventString());
            DailyQuestsManager.Instance.CompleteAction(DailyQuestType.NewLevelGold, 1);
        }
    }

    public int GetNextGoldModifier() => Math.Max(FirstGoldModifier, _maxGoldModifierCode + 1);

    /// <summary>Gains the experience of one collection, and at most one level, unless the last gain was too recent.</summary>
    public void CollectExperience()
    {
        var now = Now;
        if (now - _lastExpCollectTime < _expCollectingDelay)
        {
            return;
        }

        var levels = Config.playerLevels;
        _lastExpCollectTime = now;
        // The sum is taken as a long and clamped to the int range, so a huge total cannot wrap to
        // a negative one.
        Experience = int.CreateSaturating((long)Experience + levels.ExpByOneCollecting);
        if (Experience >= ExpNeedToNextLevel)
        {
            Level++;
            AddGems(levels.GemsLevelUpReward);
            // The old threshold is paid before the next is computed. With 90 of 100, a gain of 250
            // and a multiplier of 1.5, 240 is left against a new threshold of 150, and the next
            // level waits for a later collection.
            Experience -= ExpNeedToNextLevel;
            ExpNeedToNextLevel = NextThreshold(ExpNeedToNextLevel);
        }

        MarkAsDirty();
    }

    private static int NextThreshold(int threshold) =>
        (int)Math.Min(MathF.Floor(threshold * Config.playerLevels.ExpForNextLevelMultiplier), int.MaxValue);

    /// <summary>The experience that the level-ups up to this level have left as the threshold of the next.</summary>
    private static int ThresholdAt(int level)
    {
        var threshold = Config.playerLevels.ExpForFirstLevelUp;
        for (var reached = 1; reached < level; reached++)
        {
            var next = NextThreshold(threshold);
            // A small threshold can stop growing, as 1 times 1.5 floors to 1, and further rounds
            // would change nothing.
            if (next == threshold)
            {
                break;
            }

            threshold = next;
        }

        // A threshold of 0 would be met by no experience at all.
        return Math.Max(threshold, 1);
    }

    public void MarkSlotBought()
    {
        SecondSlotBought = true;
        Dump();
    }

    private void AdvanceProgress()
    {
        var thresholds = Config.progress;
        // The highest step is tested first and one is taken per call, so gold past all three
        // thresholds leads from Start straight to BanjoManSeeds.
        if (Progress < ProgressStep.BanjoManSeeds && Gold >= thresholds.GoldForBanjoManSeeds)
        {
            Progress = ProgressStep.BanjoManSeeds;
        }
        else if (Progress < ProgressStep.UpgradeMarketRainLikes && Gold >= thresholds.GoldForMarketRainLikes)
        {
            Progress = ProgressStep.UpgradeMarketRainLikes;
        }
        else if (Progress < ProgressStep.UpgradeMode && Gold >= thresholds.GoldForUpgradeMode)
        {
            Progress = ProgressStep.UpgradeMode;
        }
    }

    private void InitProgress()
    {
        Level = 1;
        Experience = 0;
        ExpNeedToNextLevel = Config.playerLevels.ExpForFirstLevelUp;
        _expCollectingDelay = TimeSpan.FromSeconds(Config.playerLevels.ExpCollectingDelaySeconds);
        // Counting from now makes the first collection wait out the delay too.
        _lastExpCollectTime = Now;
        _progress = ProgressStep.Start;
        _maxGoldModifierCode = 0;
        _cropTimerStart = null;
        FirstCropCollected = false;
        SecondSlotBought = false;
        // Neither value is one for which the setter moves Progress, so it stays at Start.
        TutorialState = Config.IsTutorialSkipped ? TutorialStep.Completed : TutorialStep.FirstBlood;
    }
}
