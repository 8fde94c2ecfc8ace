/*
 * Judges a running game and throws GameFailedException for the first thing that does not hold.
 * Check takes its complaints from Problems, which looks at the console, the possessions, slots,
 * quests, windows, the saving lock and the nodes on screen. CheckAtRest compares the screen with
 * the profile and needs a farm without open windows. Possessions and CheckNothingLost belong
 * together: the list is taken before the game closes and compared once it runs again.
 */
using System.Text.RegularExpressions;

namespace Hayloft.Workbench;

/// <summary>What holds after any action of any player. The driver itself fails on exceptions and missing texts.</summary>
internal static partial class Invariants
{
    /// <summary>The errors that a failing service, or a starting save in plain JSON, is right to cause.</summary>
    private static readonly string[] Excused = ["Payment initialization failed", "The profile server cannot be used", "is not scrambled"];

    /// <summary>
    /// From is the first step at which a button must be within reach. The comparison is by order,
    /// so the order of ProgressStep's values matters; a button that appears earlier is not
    /// reported.
    /// </summary>
    private static readonly (string Name, ProgressStep From)[] EarnedButtons =
    [
        (HudButtons.UpgradeMode, ProgressStep.UpgradeMode),
        (HudButtons.Market, ProgressStep.UpgradeMarketRainLikes),
        (HudButtons.GemsPlus, ProgressStep.UpgradeMarketRainLikes),
        (HudButtons.Wheel, ProgressStep.FortuneWheel),
        (HudButtons.Puzzles, ProgressStep.Puzzles),
        (HudButtons.Space, ProgressStep.Puzzles),
    ];

    public static void Check(Driver game)
    {
        // Problems is lazy, so its checks run in order only until the first complaint.
        if (Problems(game).FirstOrDefault() is { } problem)
        {
            throw new GameFailedException(problem);
        }

        // Reached only when nothing was wrong, so the console is still full when the exception is
        // thrown.
        game.Console.Clear();
    }

    /// <summary>What the player owns, by name. None of it may be negative, or shrink while the game is closed.</summary>
    public static List<(string Name, BigInteger Amount)> Possessions(Driver game)
    {
        var (profile, puzzles) = (game.Profile, PuzzleManager.Instance);
        // Every entry is listed even at zero, and in a fixed order, because CheckNothingLost pairs
        // two such lists by position.
        return
        [
            ("gold", profile.Gold.Value),
            ("seeds", profile.Seeds.Value),
            ("gems", profile.Gems),
            ("the strength of seeds", profile.SeedsStrength),
            ("the profit bought with gems", profile.GemsMultiProfit.Value),
            ("the player's level", profile.Level),
            ("the lesson", (int)profile.TutorialState),
            ("boxes", puzzles.GetBoxesCount()),
            ("puzzle parts", puzzles.GetAllPuzzles().Sum(puzzle => puzzles.GetOpenedParts(puzzle.IdGoods))),
            ("free spins", profile.FortuneWheel.FreeSpins),
            ("video spins", profile.FortuneWheel.AdSpins),
            ("the jackpot", profile.FortuneWheel.JackpotGems),
            ("the slots' levels", Slots(game).Sum(slot => slot.GetLevel())),
        ];
    }

    public static void CheckNothingLost(List<(string Name, BigInteger Amount)> before, Driver game)
    {
        foreach (var ((name, had), (_, has)) in before.Zip(Possessions(game)))
        {
            // Growth is fine, as the farm may earn meanwhile: from 100, both 100 and 130 pass, and
            // 99 fails.
            if (has < had)
            {
                throw new GameFailedException($"Quitting took {name} from {had} to {has}.");
            }
        }
    }

    /// <summary>On a farm at rest, the screen agrees with the profile.</summary>
    public static void CheckAtRest(Driver game)
    {
        var profile = game.Profile;
        (string Name, string Text)[] counters = [("Gold", $"{profile.Gold}"), ("Seeds", $"{profile.Seeds}"), ("Gems", $"{profile.Gems}")];
        foreach (var (name, text) in counters)
        {
            // A counter that is not on screen is passed over. The texts are compared, not the
            // amounts, so both sides must be formatted alike.
            if (game.All<Counter>().FirstOrDefault(counter => counter.Name == name) is { } counter && counter.Label.Text != text)
            {
                throw new GameFailedException($"The counter of {name} reads {counter.Label.Text} for {text}.");
            }
        }

        foreach (var (name, _) in EarnedButtons.Where(button => profile.Progress >= button.From))
        {
            // The first test guards the second, which looks the button up.
            if (!game.HasHudButton(name) || !game.CanReach(game.HudButton(name)))
            {
                throw new GameFailedException($"{name} is out of reach at {profile.Progress}.");
            }
        }

        if (game.All<BaseWindow>().FirstOrDefault() is { } window)
        {
            throw new GameFailedException($"{window.Name} counts as closed, and is on screen.");
        }
    }

    /// <summary>
    /// The second argument of Range is a count, not an end: Space + 1 reaches exactly to Space
    /// because counting starts at Summer, which has to be 0.
    /// </summary>
    private static IEnumerable<FarmSlotController> Slots(Driver game) =>
        Enumerable.Range(FarmLocation.Summer, FarmLocation.Space + 1).SelectMany(game.Farm.GetSlotList);

    private static IEnumerable<string> Problems(Driver game)
    {
        // An error is excused when one of the phrases occurs anywhere in it, in the same case.
        foreach (var error in game.Errors.Where(error => !Excused.Any(error.Contains)))
        {
            yield return $"The console has an error: {error}";
        }

        foreach (var (name, amount) in Possessions(game).Where(owned => owned.Amount < 0))
        {
            yield return $"Negative: {name}, {amount}.";
        }

        foreach (var slot in Slots(game).Where(slot => !slot.IsEmpty()))
        {
            // A planted slot may hold no gold, as after collecting, but its level must be at least
            // 1 and its income above zero.
            if (slot.GetLevel() < 1 || slot.GetGoldAmount() < InfInt.Zero || slot.GetIncome() <= InfInt.Zero)
            {
                yield return $"{slot} of level {slot.GetLevel()} holds {slot.GetGoldAmount()} and earns {slot.GetIncome()}.";
            }
        }

        foreach (var quest in DailyQuestsManager.Instance.GetAllQuests().Where(quest => quest.Progress < 0 || quest.RewardAmount < 0))
        {
            yield return $"The quest {quest.Type} stands at {quest.Progress} and pays {quest.RewardAmount}.";
        }

        if (WindowsController.TopWindow is { Active: false } window)
        {
            yield return $"{window.Name} counts as open, and is not on screen.";
        }

        // The lock is expected only during a harvest; a harvest without the lock is not reported.
        if (UserData.Instance.Lock && game.Farm.GameMode != GameMode.CollectCrop)
        {
            yield return $"Saving is held back as in a harvest, in the mode {game.Farm.GameMode}.";
        }

        foreach (var node in game.All<Node>())
        {
            // One NaN or infinity among the values makes the whole sum not finite, and so does a
            // pair of opposite infinities, so a single test covers them all.
            if (!float.IsFinite(node.X + node.Y + node.Scale.X + node.Scale.Y + node.Rotation + node.Alpha))
            {
                yield return $"{node} is at {node.Position}, scaled by {node.Scale}, turned by {node.Rotation}, with alpha {node.Alpha}.";
            }

            // By the pattern, "{0} gold" and "-5" are broken, while "-50%" passes as a discount
            // and "1-5" because a word character stands before the dash.
            if (node is Label label && BrokenText().IsMatch(label.Text) && !MayBeNegative(label))
            {
                yield return $"{label} reads \"{label.Text}\".";
            }
        }
    }

    // A player without a score is listed with -1.
    private static bool MayBeNegative(Label label) => label.Nearest<TextInput>() is not null || label.Nearest<RatingListView>() is not null;

    /// <summary>A blank that was not filled in, or a number that is none, or a negative one that is no discount.</summary>
    [GeneratedRegex(@"\{\d|NaN|Infinity|(?<!\w)-\d+(?![\d\s]*%)")]
    private static partial Regex BrokenText();
}
