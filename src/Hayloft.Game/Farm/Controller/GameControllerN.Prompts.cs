namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN
{
    private Routine? _rateUsDelayTask;

    /// <summary>What the last check of the cross-promotion found.</summary>
    public bool isCrossPromoGameInstalled { get; private set; }

    /// <summary>Asks for a rating a little later, in place of any request that is still waiting.</summary>
    public void StartRateUsTask(GameRateCondition condition)
    {
        WindowsController.GetWindowWithType<RateUsWindow>().SetRateCondition(condition);
        _rateUsDelayTask?.Stop();
        if (condition != GameRateCondition.OnGameStart)
        {
            Profile.MarkRateCondition(condition);
        }

        _rateUsDelayTask = Profile.StartRateUsShowingDelayTimer() ? StartRoutine(RateUsDelayTask()) : null;
    }

    /// <summary>Offers the promoted game while it is not installed, and rewards a player who installed it after seeing the offer.</summary>
    public void CheckCrossPromoState()
    {
        if (Profile.TutorialState < TutorialStep.Collect10K || Profile.CrossPromo == CrossPromoState.Rewarded)
        {
            Hud.ShowCrossPromoButton(false);
            return;
        }

        isCrossPromoGameInstalled = false;
        foreach (var id in Config.crossPromo.bundleIds)
        {
            var isInstalled = Helper.IsAppInstalled(id);
            isCrossPromoGameInstalled |= isInstalled;
            Log($"isAppInstalledResult = {isInstalled}");
            Log($"isIntalled = {isCrossPromoGameInstalled}");
        }

        if (Profile.CrossPromo != CrossPromoState.CanGetReward || !isCrossPromoGameInstalled)
        {
            // The other modes have sent the balloon away, and ask again when they end.
            Hud.ShowCrossPromoButton(!isCrossPromoGameInstalled && GameMode == GameMode.Normal);
            return;
        }

        Profile.OnCrossPromoGetReward();
        PuzzleManager.Instance.AddBoxFromLoginBonus(Config.crossPromo.boxCount);
        WindowsController.Show<CrossPromoThankWindow>();
        AnalyticsManager.Instance.SendEventGetCrossPromoReward();
    }

    private static IEnumerable<Wait> RateUsDelayTask()
    {
        while (!Profile.IsRateUsDelayEnd())
        {
            yield return Wait.Seconds(1);
        }

        WindowsController.Show<RateUsWindow>();
    }
}
