namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN
{
    protected override void Start()
    {
        Log("GameControllerN start");
        Hud.CheckDecor();
        _decorContainer.CheckDecor();

        // Before the slots, whose income it is part of.
        Profile.CalculateGemsMultiProfit();
        Deserialize();
        SettleBoosts();
        FollowBoosts();
        CheckCollectCropAvailability();
        if (!Config.isProVersion)
        {
            TryToWelcomeBack();
        }

        // First, so that the badge counts its boxes.
        GiveCrossPromoPresent();
        ShowWhatAwaits();
        TryPlayLikeFX();
        TryStartTutorial = true;
        if (Profile.IsNeedRateUsToShow())
        {
            StartRateUsTask(GameRateCondition.OnGameStart);
        }

        CheckCrossPromoState();
        CheckSlots();
        CheckLocations(NoGoods);
        // Unseen, they wait for the frames after the farm's first, one each: that frame has enough to do. Last comes a
        // rehearsal of a save point with the farm, so that the first one, which a doubling of the gold may ask for, is not
        // compiled in that frame.
        var dispatcher = Launch.Current.Dispatcher;
        dispatcher.Post(() =>
        {
            AnalyticsManager.Instance.SendEventRetention();
            dispatcher.Post(UserData.Instance.Rehearse);
        });

        // Last, so that they are in front of whatever else the start has opened.
        UnwritableSaveWindow.TellOfTrouble();
        UnreadableSaveWindow.TellOfKeptSaves();
    }

    private void TryToWelcomeBack()
    {
        // A harvest wipes the slots, and with them whatever a video would double.
        if (GameMode == GameMode.CollectCrop)
        {
            return;
        }

        // With nothing waiting in the slots, there is nothing to double.
        if (Profile.TutorialState >= TutorialStep.OpenPuzzles && Now - Profile.GameExitTime >= Config.multiplyOnStart.GetDiffTime()
            && GetAllGoldAmount() > InfInt.Zero)
        {
            WindowsController.Show<MultiplyOnStartWindow>();
        }
    }

    private static void ShowWhatAwaits()
    {
        UpgradeManager.Instance.UpdateGoldUpgradesList();
        if (UpgradeManager.Instance.CheckForNotify())
        {
            Hud.ShowUpgradesNotify(true);
        }

        if (PuzzleManager.Instance.GetBoxesCount() > 0)
        {
            Hud.ShowPuzzlesNotify(true);
        }
    }

    private static void GiveCrossPromoPresent()
    {
        if (Device.Platform == Platform.Android)
        {
            return;
        }

        EngineConsole.Log("PuzzleManager.Instance.WorkingCrossPromoPresentGiven");
        if (!PuzzleManager.Instance.iosCrossPromoRewarded)
        {
            PuzzleManager.Instance.AddBoxFromWorkingCrossPromo();
        }
    }

    private static IEnumerable<Wait> WaitForFacebookFriendsList()
    {
        while (!SocialInterface.Instance.FriendsLoaded())
        {
            yield return Wait.Frame;
        }

        SocialInterface.Instance.CheckFrindsDelta();
    }
}
