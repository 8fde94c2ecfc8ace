namespace Hayloft.Game.Progression;

/// <summary>
/// Draws the daily quests, counts what gameplay reports and pays for them. A kind that was collected or re-rolled away
/// stays out of the draw for the rest of that day and all of the next.
/// </summary>
public sealed partial class DailyQuestsManager() : SerializableManager(StoredSettingsKeys.DailyQuestsSavePath, DailyQuestsSave.Shape, WebGLProgressSaveFlag.DailyQuests)
{
    private readonly List<DailyQuest> _allQuests = [];

    public static DailyQuestsManager Instance => Launch.Get<DailyQuestsManager>();

    /// <summary>When the list was last topped up.</summary>
    public DateTime? LastUpdateQuestsTime { get; private set; }

    public Signal OnQuestComplete { get; } = new();

    private static ProfileManager Profile => ProfileManager.Instance;

    public override void Init()
    {
        _availableTypes.Clear();
        for (var type = DailyQuestType.Unknown + 1; type < DailyQuestType.Count; type++)
        {
            AddTypeToAvailable(type);
        }

        Deserialize();
        if (NeedUpdateQuests())
        {
            UpdateQuests();
        }
    }

    public override void Reset()
    {
        LastUpdateQuestsTime = null;
        _allQuests.Clear();
        _availableTypes.Clear();
        _blockedToday.Clear();
        _blockedYesterday.Clear();
    }

    public IReadOnlyList<DailyQuest> GetAllQuests() => _allQuests;

    /// <summary>Gameplay reports an action. Nothing counts before the first harvest.</summary>
    public void CompleteAction(DailyQuestType actionType, int amountOfActions)
    {
        foreach (var quest in _allQuests)
        {
            if (quest.Type == actionType && Profile.FirstCropCollected)
            {
                quest.ConfirmAction(amountOfActions);
                MarkAsDirty();
                return;
            }
        }
    }

    /// <summary>Changes the day, if a new one has begun.</summary>
    public void TryToUpdate()
    {
        if (!NeedUpdateQuests())
        {
            return;
        }

        _blockedYesterday.ForEach(AddTypeToAvailable);
        _blockedYesterday.Clear();
        _blockedYesterday.AddRange(_blockedToday);
        _blockedToday.Clear();
        UpdateQuests();
    }

    public void RefreshQuest(DailyQuest quest)
    {
        if (_allQuests.Contains(quest) && _availableTypes.Count > 0)
        {
            _blockedToday.Add(quest.Type);
            quest.SetData(Draw());
            MarkAsDirty();
        }
    }

    /// <summary>Pays for an active quest and removes it. Its place stays empty until tomorrow.</summary>
    public void GetReward(DailyQuest quest)
    {
        if (!_allQuests.Remove(quest))
        {
            return;
        }

        Block(quest.Type, _blockedToday);
        MarkAsDirty();
        Profile.AddGems(quest.RewardAmount);
        PopupManager.Instance.ShowPopup(quest);
    }

    /// <summary>The time until local midnight.</summary>
    public string GetRemainingTimeString()
    {
        var now = Device.ToLocal(ServerTime.Instance.Now());
        return Helper.TimeSpanToHoursMinutesSecondsString(now.Date.AddDays(1) - now);
    }

    /// <summary>Whether the window has something to collect.</summary>
    public bool HaveCompletedQuests()
    {
        // The invite quest lies over the first one, which cannot be collected meanwhile.
        var first = FacebookDailyQuestItem.IsQuestAvailable() ? 1 : 0;
        return FacebookDailyQuestItem.IsQuestComleted() || _allQuests.FindLastIndex(static quest => quest.IsComplete) >= first;
    }

    private bool NeedUpdateQuests() => LastUpdateQuestsTime is not { } last || ServerTime.Instance.LocalDaysSince(last) > 0;

    private void UpdateQuests()
    {
        if (!Profile.FirstCropCollected)
        {
            return;
        }

        LastUpdateQuestsTime = ServerTime.Instance.Now();
        _allQuests.ForEach(quest => quest.ResetRefresh());
        while (_allQuests.Count < GameConfig.Instance.dailyQuestsSettings.numberOfQuests && _availableTypes.Count > 0)
        {
            _allQuests.Add(new(Draw()));
        }

        MarkAsDirty();
    }
}
