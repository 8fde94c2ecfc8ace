/*
 * Binds one row to a quest and plays its collection. InitView stores the quest and hands over to
 * UpdateView, which redraws everything from it. OnCollect has DailyQuestsManager pay, starts the
 * fade and lets go of the quest; when the fade ends, the window is asked to close the gap.
 */
namespace Hayloft.Game.Progression;

/// <summary>One row of the quests window.</summary>
public partial class DailyQuestItem : Node
{
    private Tween? _lastSequence;

    /// <summary>The quest that the row shows; null once it is collected.</summary>
    public DailyQuest? Quest { get; protected set; }

    public virtual void InitView(DailyQuest quest)
    {
        Quest = quest;
        if (quest.IsRefreshed || quest.IsComplete)
        {
            RefreshButton.ResetToHide();
        }
        else
        {
            RefreshButton.ResetToShow();
        }

        // Undoes the fade of an earlier collection, which left the row at alpha 0 and deaf to the
        // pointer.
        SetAlpha(1);
        UpdateView();
    }

    public virtual void UpdateView()
    {
        if (Quest is not { } quest)
        {
            return;
        }

        QuestIcon.Art = quest.GetIcon();
        DescriptionText.Bind(quest.GetInfo);
        ProgressBar.Fill = quest.GetProgressAmount();
        ProgressText.Bind(quest.GetProgressString);
        RewardText.Text = $"x {quest.RewardAmount}";
        CollectButton.Interactable = quest.IsComplete;
        ShowComplete(quest.IsComplete);
    }

    public virtual void OnCollect()
    {
        if (Quest is { } quest)
        {
            DailyQuestsManager.Instance.GetReward(quest);
            WindowsController.GetWindowWithType<DailyQuestsWindow>().Celebrate(GemsView.WorldPosition);
            PlayHideAnimation();
            Quest = null;
        }
    }

    public virtual void OnRefresh()
    {
        Quest?.Refresh();
        RefreshButton.Hide();
        UpdateView();
        QuestIcon.Collapse();
        QuestIcon.PopIn();
    }

    /// <summary>A row that cannot be seen cannot be touched either.</summary>
    public void SetAlpha(float alpha) => (Alpha, IgnoresPointer) = (alpha, alpha == 0);

    /// <summary>Fades the row out, then has the window close the gap.</summary>
    public void PlayHideAnimation()
    {
        _lastSequence?.Kill(complete: true);
        // Set at once, because SetAlpha would block touches only at alpha 0 and the row could be
        // tapped again during the 0.2 seconds of fading.
        IgnoresPointer = true;
        _lastSequence = this.FadeTo(0, 0.2f).OnComplete(() =>
        {
            // Must come before the window's UpdateView, which counts inactive rows as gaps.
            Active = false;
            _lastSequence = null;
            if (WindowsController.GetWindowWithType<DailyQuestsWindow>() is { IsVisible: true } window)
            {
                window.UpdateView();
            }
        });
    }
}
