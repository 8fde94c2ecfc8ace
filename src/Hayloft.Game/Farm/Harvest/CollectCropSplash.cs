/*
 * Runs the celebration as a chain of steps. Show fades in the backdrop and then starts Celebrate,
 * which borrows the seeds and brings in title, text and button in turn. Hide fades everything out,
 * hands the seeds to PlaySeedsFX and calls Reset, which restores the state that the next Show
 * starts from.
 */
namespace Hayloft.Game.Farm;

/// <summary>Covers the screen after a harvest and shows the seeds gained. It is no window; its button ends the harvest mode.</summary>
public sealed partial class CollectCropSplash : Node
{
    private IReadOnlyList<Node> _seedsObjects = [];
    private Routine? _routine;

    public void Show(InfInt seeds)
    {
        Active = true;
        _description.SetTerm("CollectCropSplashText", seeds);
        _back.FadeTo(1, 0.5f).OnComplete(() =>
        {
            _routine?.Stop();
            _routine = StartRoutine(Celebrate());
        });
    }

    public void Hide()
    {
        // Keeps a second tap from running Hide again during the one-second fade.
        OkButton.IgnoresPointer = true;
        var farm = GameControllerN.Instance;
        farm.GameMode = GameMode.Normal;
        this.FadeTo(0, 1).OnComplete(() =>
        {
            Active = false;
            // Passes the number of seeds really lent, so that the counter's steps fit them. They
            // are children of the pool, so hiding the splash does not hide them.
            farm.PlaySeedsFX(_seedsObjects, _seedsObjects.Count, null);
            Reset();
        });
    }

    public void Reset()
    {
        (Alpha, _back.Alpha, OkButton.Active, OkButton.IgnoresPointer) = (1, 0, false, false);
        OkButton.Collapse();
        _title.Collapse();
        _description.Collapse();
    }

    private static void ShowText(Node text) => text.PopIn();

    private IEnumerable<Wait> Celebrate()
    {
        _seedsObjects = GameControllerN.Instance.SpawnSeed(_seedSpawnPoint, GameConfig.Instance.animations.resourceFXSeedsCount);
        // Counted from the end of the half-second fade, the title comes at 1.5 s, the text at 2 s
        // and the button at 2.5 s.
        yield return Wait.Seconds(1.5f);
        ShowText(_title);
        _confetti.Play();
        yield return Wait.Seconds(0.5f);
        ShowText(_description);
        yield return Wait.Seconds(0.5f);
        OkButton.Active = true;
        OkButton.PopIn();
    }
}
