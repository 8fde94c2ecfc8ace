namespace Hayloft.Game.Scenes;

public enum Edition
{
    Standard,
    Pro,
    FreePro,
}

/// <summary>The way into the game for a host that has made a launch and provided its services.</summary>
public static class HayloftGame
{
    public const string Name = "Hayloft";

    public static string Version { get; } = typeof(HayloftGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>Overrides the edition that the configuration names.</summary>
    public static void SetEdition(Edition edition)
    {
        try
        {
            GameConfig.Instance.isProVersion = edition == Edition.Pro;
            GameConfig.Instance.isFreeProVersion = edition == Edition.FreePro;
        }
        catch (ContentException)
        {
            // A damaged configuration stops the game at its boot screen, which says so.
        }
    }

    /// <summary>The boot scene comes up with the launch's next frame.</summary>
    public static void Start()
    {
        var scenes = SceneManager.Instance;
        scenes.Register(DownloadController.BootScene, () => new DownloadController());
        scenes.Register(DownloadController.MainScene, () => new MainScene());
        scenes.Load(DownloadController.BootScene);
        EngineConsole.ContentFailed.Add(DownloadController.StopOver);
    }
}
