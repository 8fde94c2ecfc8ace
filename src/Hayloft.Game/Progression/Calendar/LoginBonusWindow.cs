/*
 * Shows the manager's calendar and collects the day that is due. UpdateBonusList hands the days to
 * the tiles and sets _activeBonus, null when no day is active, on which ShowNext and OnGetBonus
 * rely. After a collection the list and the button are refreshed before Celebrate, which needs the
 * tiles in their new state.
 */
namespace Hayloft.Game.Progression;

/// <summary>The calendar, with the day whose turn it is shown large above it.</summary>
public sealed partial class LoginBonusWindow : BaseWindow
{
    private LoginBonusItem? _activeBonus;

    private static LoginBonusManager Manager => LoginBonusManager.Instance;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.LoginBonusWindow;

    public override void InitWindow()
    {
        UpdateBonusList();
        UpdateGetButton();
        _bonusesListView.PopTilesIn();
    }

    public void OnGetBonus()
    {
        if (_activeBonus is not { } bonus)
        {
            return;
        }

        Manager.CollectBonus(bonus);
        // This replaces _activeBonus, so the collected day lives on in the local bonus for
        // Celebrate.
        UpdateBonusList();
        UpdateGetButton();
        Celebrate(bonus);
    }

    public void UpdateBonusList()
    {
        var days = Manager.GetAllBonuses();
        _bonusesListView.SetDataSource(days);
        _activeBonus = days.FirstOrDefault(day => day.State == LoginBonusState.Active);
        // With no active day, the first one still to come is shown as tomorrow's.
        if ((_activeBonus ?? days.FirstOrDefault(day => day.State == LoginBonusState.Opened)) is { } next)
        {
            ShowNext(next);
        }
    }

    /// <summary>
    /// Caption and state follow the same test that lets the manager activate a day.
    /// </summary>
    public void UpdateGetButton()
    {
        var isDue = Manager.CanCollectBonus();
        _getBonusButton.Interactable = isDue;
        _getBonusButton.Term = isDue ? "LoginBonusGetBtn" : "LoginBonusBlockedBtn";
    }

    private void ShowNext(LoginBonusItem day)
    {
        _nextTitle.Term = day == _activeBonus ? "LoginBonusToday" : "LoginBonusTomorrow";
        _nextText.Bind(day.GetPopupString);
        _nextIcon.Art = day.GetIcon();
        _nextIcon.GrowIn(0.05f);
        _rays.Active = day == _activeBonus;
    }

    private void Celebrate(LoginBonusItem bonus)
    {
        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
        _confetti.Play();
        if (_bonusesListView.TileOf(bonus) is { } tile)
        {
            tile.Stamp();
        }
        else
        {
            // That was the last day, and these are the tiles of a new calendar.
            _bonusesListView.PopTilesIn();
        }
    }
}
