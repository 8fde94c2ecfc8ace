/*
 * Fills the window with the day's quests and keeps it in step as they are collected. InitWindow
 * lets the manager change the day, binds rows to quests by index, places the invite quest and
 * restarts the countdown. Later each collected row calls UpdateView once it has faded, and the
 * rows below slide up or the empty picture appears.
 */
namespace Hayloft.Game.Progression;

/// <summary>Today's quests, and the time until the next ones. The invite quest, while it is on, takes the first row's place.</summary>
public sealed partial class DailyQuestsWindow : BaseWindow
{
    private const float SecondsOfBounce = 0.6f;

    private Routine? _countdown;

    /// <summary>The rows, from the top.</summary>
    public IReadOnlyList<DailyQuestItem> DailyQuestsItems { get; }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.DailyQuests;

    public override void InitWindow()
    {
        // Comes before the list is read, since a new day may add quests to it.
        DailyQuestsManager.Instance.TryToUpdate();
        var quests = DailyQuestsManager.Instance.GetAllQuests();
        foreach (var (index, row) in DailyQuestsItems.Index())
        {
            // A fade or slide left from the last showing would otherwise hide or move the row
            // after it is set up again.
            row.KillTweens();
            row.Active = index < quests.Count;
            if (row.Active)
            {
                row.Y = RowY(index);
                row.InitView(quests[index]);
            }
        }

        // Has to follow the loop, because InitView sets the first row's alpha back to 1.
        ProcessFacebookQuest();
        _noQuestsImage.Active = quests.Count == 0 && !_facebookQuestItem.Active;
        _noQuestsImage.Alpha = _noQuestsImage.Active ? 1 : 0;
        PopRowsIn();
        // Stops the earlier countdown, so that opening the window again does not leave two
        // running.
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    public void ProcessFacebookQuest()
    {
        var isOn = FacebookDailyQuestItem.IsQuestAvailable();
        _facebookQuestItem.Active = isOn;
        // The covered row is only made invisible, not inactive, so UpdateView does not take it for
        // a gap.
        DailyQuestsItems[0].SetAlpha(isOn ? 0 : 1);
        if (isOn)
        {
            _facebookQuestItem.InitView(new());
        }
    }

    /// <summary>Closes the gaps that collected rows have left.</summary>
    public void UpdateView()
    {
        var gaps = 0;
        foreach (var (index, row) in DailyQuestsItems.Index())
        {
            if (!row.Active)
            {
                gaps++;
            }
            else if (gaps > 0)
            {
                // Rows keep their index, so the target is counted afresh on each call: with row 1
                // of three collected, row 2 moves to place 1 and row 0 stays.
                row.Animate().MoveYTo(RowY(index - gaps), SecondsOfBounce, Ease.OutBounce);
            }
        }

        if (gaps == DailyQuestsItems.Count)
        {
            PlayNoQuestsAnimation();
        }
    }

    public void PlayNoQuestsAnimation()
    {
        if (!_facebookQuestItem.Active)
        {
            _noQuestsImage.Active = true;
            _noQuestsImage.PopIn();
        }
    }

    /// <summary>A burst at a point of the stage, which outlasts the row that fades there.</summary>
    public void Celebrate(Vector2 where)
    {
        _burst.WorldPosition = where;
        _burst.Play();
    }

    private void PopRowsIn()
    {
        _facebookQuestItem.GrowIn(0.05f);
        foreach (var (index, row) in DailyQuestsItems.Index())
        {
            // Row 0 gets 0.05 and row 2 gets 0.19, so the rows follow each other from the top.
            row.GrowIn(0.05f + (0.07f * index));
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            _timerText.SetTerm("DailyQuestsTimer", DailyQuestsManager.Instance.GetRemainingTimeString());
            yield return Wait.Seconds(1);
        }
    }
}
