namespace Hayloft.Workbench;

public sealed partial class Driver
{
    /// <summary>The advert network's stand-in, with the switches that make it misbehave.</summary>
    public SandboxAdNetwork AdNetwork => SandboxAdNetwork.Instance;

    /// <summary>Waits for the video that was asked for to start.</summary>
    public VideoCard WaitForVideo()
    {
        WaitUntil(() => All<VideoCard>().Any());
        return Find<VideoCard>();
    }

    /// <summary>Sits through the video that was asked for, until its reward has arrived and its wait window has gone.</summary>
    public void WatchVideo()
    {
        var video = WaitForVideo();
        WaitUntil(() => video.IsDestroyed);
        Settle();
    }

    public void CloseVideoEarly() => TapAndSettle(WaitForVideo().CloseButton);

    /// <summary>Closes the network's interstitial and the game's own, if they are in the way.</summary>
    public void DismissInterstitials()
    {
        if (All<InterstitialCard>().FirstOrDefault() is { } card)
        {
            TapAndSettle(card.CloseButton);
        }

        if (WindowsController.TopWindow is InterstitialWindow { CloseButton: { } cross })
        {
            WaitUntil(() => CanReach(cross));
            TapAndSettle(cross);
        }
    }

    /// <summary>What an analytics service of <see cref="SandboxAnalytics"/> has been sent, oldest first, as "name {parameters}".</summary>
    public List<string> Events(string service)
    {
        EventJournal.Flush();
        return
        [
            .. (File.Exists(EventJournal.FilePath) ? File.ReadAllLines(EventJournal.FilePath) : [])
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["service"] == service)
                .Select(entry => $"{entry["name"]} {entry["parameters"]!.ToJsonString()}"),
        ];
    }
}
