/*
 * Holds one quest from its draw to its completion, and saves and restores it. SetData gives it a
 * kind, a goal and a reward, ConfirmAction moves the progress on until the goal is met, and
 * DailyQuestsManager is then told through its signal. Gold step quests keep the same counters but
 * show the player's gold against a step instead. Progress stays at or below the goal, both in play
 * and after loading.
 */
namespace Hayloft.Game.Progression;

/// <summary>One active quest with its progress.</summary>
public sealed class DailyQuest : IPopupItem
{
    /// <summary>The step of gold that a <see cref="DailyQuestType.NewLevelGold"/> quest points to. For show only.</summary>
    private int _goldModifier;

    /// <summary>
    /// Leaves a blank quest with a goal of 0, to be filled by Deserialize or SetData.
    /// </summary>
    public DailyQuest()
    {
    }

    /// <summary>
    /// The re-roll is still unused on a quest made this way, since SetData does not touch
    /// IsRefreshed.
    /// </summary>
    public DailyQuest(DailyQuestData data) => SetData(data);

    public DailyQuestType Type { get; private set; }

    /// <summary>The term of the description.</summary>
    public string Info { get; private set; } = "";

    public int Progress { get; private set; }

    /// <summary>The goal.</summary>
    public int FullProgress { get; private set; }

    /// <summary>In gems.</summary>
    public int RewardAmount { get; set; }

    /// <summary>The quest has had today's re-roll.</summary>
    public bool IsRefreshed { get; private set; }

    /// <summary>
    /// Stored rather than worked out from the progress; once set, it makes ConfirmAction ignore
    /// further actions until SetData starts the quest afresh.
    /// </summary>
    public bool IsComplete { get; private set; }

    private bool IsGoldStep => Type == DailyQuestType.NewLevelGold;

    private string GoldStepName => InfInt.GetStringModifier(_goldModifier, withLocalization: true);

    /// <summary>Starts afresh as a quest of that row, with one of its goals.</summary>
    public void SetData(DailyQuestData data)
    {
        (Type, Info, Progress, IsComplete) = (data.Type, data.Info, 0, false);
        (FullProgress, RewardAmount) = data.GetRandomLevelInfo();
        // Reads the Type assigned above, so the order matters. Other kinds leave the old step in
        // place, where nothing reads it.
        if (IsGoldStep)
        {
            _goldModifier = ProfileManager.Instance.GetNextGoldModifier();
        }
    }

    /// <inheritdoc cref="SetData"/>
    public void UpdateInfo(DailyQuestData data) => SetData(data);

    public void ConfirmAction(int amount)
    {
        if (IsComplete)
        {
            return;
        }

        // Caps the progress at the goal: 8 of 10 with 5 more gives 10, not 13. The sum is made as
        // long, so that a huge amount cannot wrap below zero.
        Progress = (int)Math.Min((long)Progress + amount, FullProgress);
        // Equality is enough, because the line above never lets the progress pass the goal.
        if (Progress == FullProgress)
        {
            // Set before the signal, so that listeners see a finished quest and an action they
            // trigger cannot complete it twice.
            IsComplete = true;
            DailyQuestsManager.Instance.OnQuestComplete.Raise();
        }
    }

    /// <summary>Uses today's re-roll.</summary>
    public void Refresh()
    {
        // Outlasts the new draw, because SetData leaves this flag alone; only ResetRefresh or a
        // load can clear it.
        IsRefreshed = true;
        DailyQuestsManager.Instance.RefreshQuest(this);
    }

    public void ResetRefresh() => IsRefreshed = false;

    public Art? GetIcon() => SpriteConfig.Instance.GetDailyQuestIcon(Type.ToString());

    // The term comes from the save, and may have left the game since.
    public string GetInfo() => Loc.Has(Info) ? Loc.Get(Info, IsGoldStep ? GoldStepName : FullProgress) : "";

    /// <summary>
    /// A gold step reads as the player's gold against one unit of the step: if the step's name were
    /// K, the right side would be 1K.
    /// </summary>
    public string GetProgressString() => IsGoldStep ? $"{ProfileManager.Instance.Gold}/1{GoldStepName}" : $"{Progress}/{FullProgress}";

    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 and not 0.
    /// </summary>
    public float GetProgressAmount() =>
        IsGoldStep ? ProfileManager.Instance.Gold.GetProcentOfModifier(_goldModifier) : (float)Progress / FullProgress;

    public PopupType GetPopupType() => PopupType.DailyQuest;

    public JsonObject Serialize()
    {
        var json = new JsonObject();
        DailyQuestsSave.Type.Write(json, Type);
        DailyQuestsSave.Info.Write(json, Info);
        DailyQuestsSave.Progress.Write(json, Progress);
        DailyQuestsSave.FullProgress.Write(json, FullProgress);
        DailyQuestsSave.RewardAmount.Write(json, RewardAmount);
        DailyQuestsSave.IsRefreshed.Write(json, IsRefreshed);
        DailyQuestsSave.IsComplete.Write(json, IsComplete);
        // Written for gold steps alone; Deserialize makes the same test, so the two must change
        // together.
        if (IsGoldStep)
        {
            DailyQuestsSave.GoldModifier.Write(json, _goldModifier);
        }

        return json;
    }

    public void Deserialize(JsonObject json)
    {
        // Read first, since IsGoldStep below depends on it.
        Type = DailyQuestsSave.Type.Read(json);
        Info = DailyQuestsSave.Info.Read(json);
        FullProgress = DailyQuestsSave.FullProgress.Read(json);
        // Needs the goal, which is why FullProgress is read before it: a saved 12 of 10 becomes
        // 10.
        Progress = Math.Min(DailyQuestsSave.Progress.Read(json), FullProgress);
        RewardAmount = DailyQuestsSave.RewardAmount.Read(json);
        IsRefreshed = DailyQuestsSave.IsRefreshed.Read(json);
        IsComplete = DailyQuestsSave.IsComplete.Read(json);
        if (IsGoldStep)
        {
            _goldModifier = DailyQuestsSave.GoldModifier.Read(json);
        }
    }
}
