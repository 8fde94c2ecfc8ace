namespace Hayloft.Workbench;

/// <summary>A player who knows nothing of the game. They go by the hand, the label and what is on screen, and only ever touch.</summary>
public sealed class Novice(Driver game)
{
    /// <summary>A level is worth buying while it costs at most one part in this many of the next plot.</summary>
    private const int LevelsPerPlot = 20;

    /// <summary>At least an hour of play. Moves are counted rather than time, which the caller may let pass between them.</summary>
    private const int MostMoves = 18_000;

    /// <summary>Whether they tend the farm even when no label tells them to.</summary>
    public bool FarmsUnasked { get; init; }

    // Away from the first farm a lesson may say nothing, and a player with nothing to do there goes home.
    private bool IsAwayInLessons => game.Farm.CurrentLocation != FarmLocation.Summer && game.Profile.TutorialState != TutorialStep.Completed;

    private IReadOnlyList<FarmSlotController> Slots => game.Farm.GetSlotList(game.Farm.CurrentLocation);

    public void FinishTutorial() => PlayUntil(() => game.Profile.TutorialState == TutorialStep.Completed);

    /// <summary>Plays until a step of the tutorial is the active one.</summary>
    public void PlayUntil<TStep>() where TStep : TutorialStepBase => PlayUntil(() => TutorialManager.Instance.ActiveStep is TStep);

    /// <summary>Fails if the player gets nowhere. The condition is asked between any two moves.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        for (var moves = 0; !isDone(); Move())
        {
            if (++moves > MostMoves)
            {
                var step = TutorialManager.Instance.ActiveStep?.GetType().Name ?? "no step";
                throw new GameFailedException(
                    $"The novice is stuck in {game.Profile.TutorialState} at {step}, "
                    + $"with {WindowsController.TopWindow?.Name ?? "no window"} in front and the label reading \"{game.TutorText}\".");
            }
        }
    }

    /// <summary>Does the one thing that the screen asks for, or waits a moment if it asks for nothing.</summary>
    public void Move()
    {
        if (game.FrontCard is { } card)
        {
            GetPast(card);
        }
        else if (game.TutorHand is { } hand)
        {
            Follow(hand);
        }
        else if (game.All<CollectCropSplash>().Any())
        {
            TapAny(game.Find<CollectCropSplash>().OkButton);
        }
        else if (WindowsController.TopWindow is { } window)
        {
            Answer(window);
        }
        else if (game.Farm.GameMode is GameMode.CollectCrop or GameMode.Banjo)
        {
            TapAny([.. Slots.Where(slot => !slot.IsEmpty()).Reverse()]);
        }
        else if (game.TutorText is not null || FarmsUnasked || IsAwayInLessons)
        {
            TendFarm();
        }

        game.Wait(0.2);
    }

    /// <summary>Takes the rocket, if it is in reach. It leads from space to the first farm, and from winter to space.</summary>
    public void HeadHome()
    {
        if (game.HasHudButton(HudButtons.Space) && TapAny(game.HudButton(HudButtons.Space)))
        {
            game.Wait(LocationTransition.SecondsToCover);
        }
    }

    private void GetPast(SandboxCard card)
    {
        if (card is VideoCard)
        {
            game.WatchVideo();
        }
        else
        {
            // A card that asks something has its "no" first.
            TapAny(card is AdvertCard advert ? advert.CloseButton : game.All<UIButton>(card).First());
        }
    }

    private void Follow(TutorialFinger hand)
    {
        var (tip, stroke) = (hand.WorldPosition, new Vector2(70, 0));
        if (hand.Animation == TutorialAnimations.FingerSlash)
        {
            game.Swipe(tip - stroke, tip + stroke);
        }
        else if (hand.Animation == TutorialAnimations.FingerClick)
        {
            game.TapAt(tip);
        }
    }

    /// <summary>Plants what they came for and plays the tapping game; any other window they just want gone.</summary>
    private void Answer(BaseWindow window)
    {
        if (!window.IsVisible)
        {
            return;
        }

        Node?[] wanted = window switch
        {
            BuySlotWindowNew buy => [buy.GetBuyButton()],
            TappingWindow => [.. game.All<Button>(window).Where(button => button != window.CloseButton)],
            { CloseButton: { } cross } => [cross],
            _ => [.. game.All<Button>(window).Reverse()],
        };
        TapAny(wanted);
    }

    /// <summary>Collects, plants the next plot as soon as they can, and buys the levels that are cheap beside it.</summary>
    private void TendFarm()
    {
        var next = Slots.FirstOrDefault(slot => slot.IsEmpty());
        var worthALevel = Slots.Where(slot => !slot.IsEmpty() && slot.GetModel().CanUpgrade())
            .Where(slot => next is null || slot.GetModel().UpgradePrice * LevelsPerPlot <= next.GetModel().SlotPrice)
            .Select(slot => slot.GetView().GetUpgradeBoard())
            .Reverse()
            .ToArray();
        if (game.Farm.GameMode != GameMode.Normal)
        {
            TapAny(game.Farm.GameMode == GameMode.Upgrade && worthALevel.Length > 0 ? worthALevel : [game.Hud.GetCloseModeButton()]);
            return;
        }

        if (game.Farm.CurrentLocation != FarmLocation.Summer)
        {
            HeadHome();
            return;
        }

        var hasPlanted = next is not null && game.Profile.Gold >= next.GetModel().SlotPrice && TapAny(next);
        if (!hasPlanted && !TapAny([.. Slots.Where(slot => slot.GetGoldAmount() > InfInt.Zero).Reverse()]) && worthALevel.Length > 0)
        {
            TapAny(game.Hud.GetUpgradeSlotsButton());
        }
    }

    /// <summary>Taps the first of these that would answer, and tells whether there was one.</summary>
    private bool TapAny(params Node?[] nodes)
    {
        if (nodes.FirstOrDefault(node => node is not (null or Button { Interactable: false }) && game.CanReach(node)) is not { } reachable)
        {
            return false;
        }

        game.Tap(reachable);
        return true;
    }
}
