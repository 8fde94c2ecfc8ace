namespace Hayloft.Game.UI;

// The cheats that move the player's progress. Most of them start the game again, from what is on the disk.
public sealed partial class CheatsWindow
{
    private static void OnUnlockAllContent()
    {
        if (!Config.IsAllContentUnlocked)
        {
            SaveAll();
            Config.IsAllContentUnlocked = true;
            DownloadController.RestartGame();
        }
    }

    private static void OnResetButton()
    {
        UserData.Instance.DeleteAll();
        SocialInterface.Instance.Forget();
        DownloadController.RestartGame();
    }

    private static void SkipTutorial()
    {
        TutorialManager.Instance.SkipTutorial();
        SaveAll();
        DownloadController.RestartGame();
    }

    private static void CheatCompleteFirstCrop()
    {
        Profile.CheatCompleteFirstCrop();
        SaveAll();
        DownloadController.RestartWithoutReset();
    }

    private static void OnUnlockLocations() => Profile.Progress = ProgressStep.ChangeLocation;

    private static void SaveAll() => UserData.Instance.DumpData(force: true);
}
