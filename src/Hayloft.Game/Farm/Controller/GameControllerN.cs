namespace Hayloft.Game.Farm;

/// <summary>The farm: its three locations, the mode that it is played in, and the work of its frames.</summary>
public sealed partial class GameControllerN : Node, ISaved
{
    private GameMode _gameMode;

    public static GameControllerN Instance => Launch.Require<GameControllerN>();

    /// <summary>Setting it tells the HUD and every slot, even when the mode is the same as before.</summary>
    public GameMode GameMode
    {
        get => _gameMode;
        set
        {
            Log($"GameMode changed from {_gameMode} to {value}");
            _gameMode = value;
            Hud.OnChangeGameMode(value);
            _slots.ForEach(slots => slots.OnChangeGameMode(value));
            if (value is GameMode.Upgrade or GameMode.Like)
            {
                AdsManager.Instance.TryToShowInterstitial();
            }

            TryPlayLikeFX();
        }
    }

    /// <summary>Asks for the tutorial to go on at the end of the next frame without a window.</summary>
    public bool TryStartTutorial { get; set; }

    /// <summary>Keeps its value while a window is open.</summary>
    public bool IsMousePressed { get; private set; }

    /// <summary>The screen's height by its width, when the farm came up.</summary>
    public float ScreenFactor { get; private set; }

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    private static MainUIController Hud => MainUIController.Instance;

    private static DateTime Now => ServerTime.Instance.Now();

    /// <summary>The page that hosts the web variant answers through this.</summary>
    public void OnJSApiCallback(string response) => OK.JSCore.OnApiCallback(response);

    protected override void Awake()
    {
        Log("GameControllerN awake");
        ScreenFactor = Launch.Current.View.Height / Launch.Current.View.Width;
        EngineConsole.Log($"Aspect ratio = {1 / ScreenFactor}");
        _cropSplash.Reset();
        StartRoutine(WaitForFacebookFriendsList());
    }

    protected override void OnEnable()
    {
        Listen(SocialInterface.OnLoginEvent, TryPlayLikeFX);
        Listen(ProfileManager.OnBanjoOldman, _trailController.OnBanjoStart);
        Listen(ProfileManager.OnEndBanjoOldman, _trailController.OnBanjoEnd);
        Listen(PuzzleItem.OnPuzzleUpgrade, OnPuzzleUpgrade);

        // The slots of hidden locations hear nothing themselves, but their income must follow all the same.
        Listen(ProfileManager.OnSeedsUpdate, UpdateAllIncomes);
        Listen(ProfileManager.OnSpecialOfferBuy, UpdateAllIncomes);
        Listen(ProfileManager.OnRain, OnBoostStart);
        Listen(ProfileManager.OnLikes, OnBoostStart);

        // A file read later in the game, such as the friends', is told of at once; those read at the start when the farm appears.
        Listen(KeptSaves.OnKept, () =>
        {
            if (_isLoaded)
            {
                UnreadableSaveWindow.TellOfKeptSaves();
            }
        });

        // After the save point that failed has ended, not inside it; and once the windows in front of the farm have closed.
        Listen(SaveHealth.OnChanged, PostTellOfTrouble);
        Listen(WindowsController.OnWindowHide, _ => PostTellOfTrouble());
    }

    private void PostTellOfTrouble() => Launch.Current.Dispatcher.Post(() =>
    {
        if (_isLoaded && Launch.Find<GameControllerN>() == this)
        {
            UnwritableSaveWindow.TellOfTrouble();
        }
    });

    protected override void FixedUpdate()
    {
        FollowBoosts();
        _slots.ForEach(static slots => slots.OnFixedUpdate());
    }

    protected override void Update()
    {
        TutorialManager.Instance.Update();
        if (WindowsController.IsAnyWindowOpened())
        {
            return;
        }

        var launch = Launch.Current;
        IsMousePressed = launch.Pointer.IsDown;
        if (launch.Pointer.WentDown)
        {
            _trailController.Clear();
        }

        if (launch.Pointer.Slid)
        {
            _trailController.SetPosition(launch.Pointer.Position);
        }

        if (Device.Platform == Platform.Android && launch.Keyboard.BackPressed)
        {
            launch.BackgroundRequested.Raise();
        }
    }

    protected override void EndOfFrame()
    {
        if (TryStartTutorial && !WindowsController.IsAnyWindowOpened())
        {
            TryStartTutorial = false;
            TutorialManager.Instance.StartTutorial();
        }

        Profile.FortuneWheel.OnUpdate();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log(paused ? "GameControllerN paused" : "GameControllerN resumed");
        FollowBoosts();
        if (paused)
        {
            Profile.SaveGameExitTime();
        }
        else
        {
            TryToWelcomeBack();
            CheckCrossPromoState();
        }

        UserData.Instance.DumpData(force: true);
        if (paused)
        {
            // The game may be quitting, or about to be killed in the background: the saves must be on disk first.
            UserData.Instance.FinishWriting();
        }
    }

    protected override void OnDestroy() => Launch.Forget<GameControllerN>();

    private static void Log(string message) => GameLogManager.Instance.Log(message);
}
