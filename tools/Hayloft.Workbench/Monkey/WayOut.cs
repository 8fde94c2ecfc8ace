namespace Hayloft.Workbench;

/// <summary>Shows by touch alone that the game is at no dead end: the tutorial ends, what is open closes, and gold comes in.</summary>
internal sealed class WayOut(Driver game)
{
    private const int MostMoves = 2000;

    private static readonly TimeSpan TimeToRest = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(0.25);

    private readonly Novice _novice = new(game);

    private bool IsBusy => game.FrontCard is not null || WindowsController.IsAnyWindowOpened() || game.Farm.GameMode != GameMode.Normal;

    /// <summary>Leaves the farm at rest: nothing open, and nothing in flight.</summary>
    public void Find()
    {
        _novice.FinishTutorial();
        var hasEarned = false;
        for (var move = 0; move < MostMoves; move++)
        {
            if (IsBusy)
            {
                GetBackToFarm();
            }
            else if (!hasEarned)
            {
                hasEarned = TryToEarn();
            }
            else if (TryToRest())
            {
                return;
            }
        }

        var front = game.FrontCard?.Name ?? WindowsController.TopWindow?.Name ?? "nothing";
        throw new GameFailedException($"A dead end, with {front} in front and {game.Profile.Gold} gold, "
            + $"in the mode {game.Farm.GameMode} and the location {game.Farm.CurrentLocation}.");
    }

    /// <summary>Waits until all that is in flight has landed, and tells whether the farm was left alone for that long.</summary>
    public bool TryToRest()
    {
        for (var waited = TimeSpan.Zero; waited < TimeToRest && !IsBusy; waited += LongFrame)
        {
            game.Jump(LongFrame);
        }

        return !IsBusy;
    }

    private void GetBackToFarm()
    {
        if (game.Hud.GetCloseModeButton() is var cross && game.CanReach(cross))
        {
            game.TapAndSettle(cross);
        }
        else
        {
            _novice.Move();
        }
    }

    private bool TryToEarn()
    {
        var gold = game.Profile.Gold.Value;
        var planted = game.Farm.GetSlotList(game.Farm.CurrentLocation).FirstOrDefault(slot => !slot.IsEmpty());
        if (planted is not null)
        {
            game.Jump(planted.GetModel().IncomeTime);
            game.TapAt(planted.WorldPosition);
        }
        else if (game.Farm.CurrentLocation == FarmLocation.Summer)
        {
            game.TapAt(game.Slot(0).WorldPosition);
        }
        else
        {
            _novice.HeadHome();
        }

        game.Settle();
        return game.Profile.Gold.Value > gold;
    }
}
