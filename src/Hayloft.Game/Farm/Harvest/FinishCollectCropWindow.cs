/*
 * Shows the window that closes a harvest and, when its button is tapped, pays out the seeds and
 * resets the run. InitWindow only plays the leaf burst; the game state changes in OnFinishButton,
 * which works through the shared managers. The order there matters: the seeds are counted before
 * the resets, and the user data is dumped after them.
 */
namespace Hayloft.Game.Farm;

/// <summary>Ends the harvest. It has no cross: its button is the only way out of the harvest mode.</summary>
public sealed class FinishCollectCropWindow : BaseWindow
{
    private readonly Particles _leaves =
        new(Art.Load("fx/leaf")) { Y = -150, BurstCount = 24, Speed = (220, 480), Lifetime = (0.9f, 1.4f), Gravity = 420 };

    public FinishCollectCropWindow()
    {
        Frame("FinishCropTitle", new(580, 660), closable: false);
        Content.Children.Add(
        [
            new Diorama(new(530, 360)) { Y = -125, Children = { new Skeleton("map/harvester", "Active") { Y = 144, Scale = new(2.3f) } } },
            new InkLabel { Term = "FinishCropText", Y = 128, Size = new(490, 120) },
            new UIButton
            {
                Term = "FinishCropButton",
                Icon = Art.Load("icons/seed"),
                Y = 250,
                Size = new(400, 100),
                Clicked = OnFinishButton,
            },
            _leaves,
        ]);
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.FinishCollectCrop;

    public override void InitWindow() => _leaves.Play();

    public void OnFinishButton()
    {
        var (profile, farm, hud) = (ProfileManager.Instance, GameControllerN.Instance, MainUIController.Instance);
        // Worked out once, before the resets, so that the payout and the splash use the same
        // number.
        var amount = profile.CalculateSeedsAvailabe();
        hud.HideCollectCropStuff();
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.CollectCrop, 1);
        profile.SaveSeedsBeforeCollectCrop();
        profile.AddSeeds(amount);
        profile.ResetOnCrop();
        UpgradeManager.Instance.ResetOnCrop();
        farm.ResetOnCrop();

        // The lock comes off before the dump, and the dump follows the payout and the resets, so
        // that it covers both.
        UserData.Instance.Lock = false;
        UserData.Instance.DumpData(true);

        HideWindow();
        farm.ShowCollectCropSplash(amount);

        // The resets above may have brought the tractor back.
        hud.HideCollectCropStuff();
    }
}
