namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public SocialInterface Social => SocialInterface.Instance;

    /// <summary>Waits out the longest chain of answers, a log-in's: the profile, the friends, the scores.</summary>
    public void WaitForNetwork() => Wait(0.6);

    /// <summary>Taps the telephone and agrees to log in.</summary>
    public void LogIn()
    {
        Tap(Find<PhoneButton>());
        AcceptLogIn();
    }

    public void AcceptLogIn()
    {
        Tap(Button("SocialLogIn", Find<SandboxLoginCard>()));
        WaitForNetwork();
    }

    /// <summary>Logs out in the settings, and closes them.</summary>
    public void LogOut()
    {
        TapAndSettle(Button("SettingsFacebookLogOut", OpenSettings()));
        CloseWindow();
    }

    /// <summary>Sends the request of the open dialog, after ticking that many more neighbours.</summary>
    public void SendRequest(int neighbours = 0)
    {
        var card = Find<SandboxRequestCard>();
        foreach (var tile in All<NeighbourTile>(card).Where(tile => !tile.IsOn).Take(neighbours).ToList())
        {
            Tap(tile);
        }

        TapAndSettle(Button("GiftWindowSend", card));
    }

    public void DeclineNetworkDialog() => TapAndSettle(Button("SandboxNotNow"));

    /// <summary>Opens the gifts window by the telephone, on the tab "Receive" or "Send".</summary>
    public GiftsWindow OpenGifts(string tab = "Receive")
    {
        TapAndSettle(Find<PhoneButton>());
        TapAndSettle(Named(tab, Window<GiftsWindow>()));
        return Window<GiftsWindow>();
    }
}
