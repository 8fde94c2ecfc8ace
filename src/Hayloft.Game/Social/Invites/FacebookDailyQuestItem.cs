namespace Hayloft.Game.Social;

/// <summary>The invite quest's row. Each stage asks for so many friends more than the player had when the row first showed.</summary>
public sealed partial class FacebookDailyQuestItem : DailyQuestItem
{
    private const int PuzzleBoxes = 4;

    /// <summary>Stands in for the number of friends in the editor.</summary>
    private const int DebugFriendsAmount = 20;

    private static readonly RewardStage[] Stages =
    [
        new(3, RewardType.Puzzle, 0),
        new(5, RewardType.Gems, 100),
        new(20, RewardType.Gems, 200),
        new(25, RewardType.Gems, 500),
        new(50, RewardType.Gems, 500),
        new(100, RewardType.Gems, 500),
    ];

    private Tween? _pop;

    public static int StageCount => Stages.Length;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static SocialInterface Hub => SocialInterface.Instance;

    private static bool HasStagesLeft => Profile.FacebookQuestProgress < StageCount;

    private static RewardStage CurrentStage => Stages[Profile.FacebookQuestProgress];

    private static long Target => (long)CurrentStage.FriendsAmount + Profile.FacebookStartFriendAmount;

    /// <summary>Whether the row is on, over the first of the daily quests, from the moment the player could see it.</summary>
    public static bool IsQuestAvailable() => Hub.IsLoggedIn && Hub.FriendsLoaded() && HasStagesLeft;

    /// <summary>Its stage can be collected. Until the row has been seen there is no count to have reached.</summary>
    public static bool IsQuestComleted() => IsQuestAvailable() && Profile.FacebookQuestInitialized && Hub.GetAllFriends().Count >= Target;

    public override void InitView(DailyQuest quest)
    {
        Quest = quest;
        RefreshButton.ResetToHide();
        _pop?.Kill();
        SetAlpha(1);
        UpdateView();
    }

    public override void UpdateView()
    {
        if (!HasStagesLeft)
        {
            return;
        }

        var friends = Device.IsEditor ? DebugFriendsAmount : Hub.IsLoggedIn ? Hub.GetAllFriends().Count : 0;
        if (!Profile.FacebookQuestInitialized)
        {
            (Profile.FacebookStartFriendAmount, Profile.FacebookQuestInitialized) = (friends, true);
            Profile.MarkAsDirty();
        }

        ShowReward(CurrentStage);
        DescriptionText.SetTerm("FacebookQuestDesc", Target);
        ProgressBar.Fill = (float)friends / Target;
        ProgressText.Text = $"{Math.Min(friends, Target)}/{Target}";
        CollectButton.Interactable = friends >= Target;
        CollectButton.Active = IsQuestComleted();
        _inviteButton.Active = !CollectButton.Active;
        ShowComplete(CollectButton.Active);
    }

    public override void OnCollect()
    {
        var index = Profile.FacebookQuestProgress;
        var stage = CurrentStage;

        // Counted first: opening the boxes saves the game, and a stage that was saved as unpaid would pay again.
        Profile.FacebookQuestProgress = index + 1;
        Profile.MarkAsDirty();
        Pay(stage);
        FacebookAppEvents.Log($"FacebookQuestCompleted_{index + 1}");
        AnalyticsManager.Instance.SendEventFacebookQuestCompleted(index);
        if (HasStagesLeft)
        {
            PopHide();
        }
        else
        {
            WindowsController.GetWindowWithType<DailyQuestsWindow>().DailyQuestsItems[0].Active = false;
            PlayHideAnimation();
        }
    }

    private static void OnInviteButtonClick()
    {
        EngineConsole.Log("FacebookDailyQuestItem OnInviteButtonClick 1");
        Hub.InviteFriend();
        EngineConsole.Log("FacebookDailyQuestItem OnInviteButtonClick 2");
    }

    private void Pay(RewardStage stage)
    {
        if (stage.Type == RewardType.Puzzle)
        {
            PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(PuzzleBoxes, Profile.GetPuzzleForFacebookQuest().GoodsId, false);
            return;
        }

        Profile.AddGems(stage.Reward, false);
        PopupManager.Instance.ShowGemsPopup(stage.Reward);
        WindowsController.GetWindowWithType<DailyQuestsWindow>().Celebrate(GemsView.WorldPosition);
    }

    private void PopHide()
    {
        // Until the next stage shows, the button would collect it unearned.
        CollectButton.Interactable = false;
        _pop = this.PopOut().OnComplete(() =>
        {
            PopShow();
            UpdateView();
        });
    }

    private void PopShow()
    {
        Active = true;
        _pop = this.PopIn();
    }

    private readonly record struct RewardStage(int FriendsAmount, RewardType Type, int Reward);
}
