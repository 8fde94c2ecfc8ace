namespace Hayloft.Workbench;

/// <summary>One start of the game on a save with one damaged file. The seed decides everything.</summary>
public sealed class DamageCase
{
    private static readonly TimeSpan[] Absences = [TimeSpan.FromSeconds(10), TimeSpan.FromHours(3), TimeSpan.FromDays(2)];
    private static readonly string[] WindowButtons = [.. Pastimes.WindowButtons, HudButtons.GemsPlus, HudButtons.Phone, HudButtons.Rating];

    private readonly PlayedSave _save;
    private readonly TimeSpan _away;
    private readonly Edition _edition;

    public DamageCase(PlayedSave save, int seed)
    {
        var random = new Random(seed);
        (_save, Seed) = (save, seed);
        _away = Absences[random.Next(Absences.Length)];
        _edition = random.GetItems([Edition.Standard, Edition.Standard, Edition.Pro, Edition.FreePro], 1)[0];
        var lots = save.Files.SelectMany(file => Enumerable.Repeat(file, ShareOf(file))).ToList();
        Harm = Harm.Do(lots[random.Next(lots.Count)], random);
    }

    public int Seed { get; }

    public Harm Harm { get; init; }

    /// <summary>Whether the file had to be kept, because it does not parse or the game said that it could not use all of it.</summary>
    public bool WasUnreadable { get; private set; }

    /// <summary>Throws at whatever goes wrong.</summary>
    public void Run()
    {
        using var game = Driver.Launch(new() { Seed = Seed, Edition = _edition, Start = _save.Start, BootsToFarm = false });
        game.Kill();
        _save.CopyTo(game.DataFolder);
        Harm.File.WriteTo(game.DataFolder);
        game.Machine.Advance(_save.End - _save.Start + _away);

        Boot(game);
        RequireLoaded(StoredSettingsKeys.ProfileSavePath, game.Profile.Serialize(), "seeds", "seedsStrength", "gameIsRated");
        RequireLoaded(StoredSettingsKeys.UpgradesSavePath, game.Market.Serialize(), "adsUpgradeTimer");
        RequireLoaded(StoredSettingsKeys.PuzzlesSavePath, game.Puzzles.Serialize(), "superBoxCount", "puzzleBoxes");
        LookAround(game);
        Require(game.Profile is { Gold.Value.Sign: >= 0, Seeds.Value.Sign: >= 0, Gems: >= 0 }, "A balance is negative.");
        game.Quit();
        WasUnreadable = !Harm.File.IsJournal && (Harm.File.ToJson() is null || game.Errors.Any(IsAboutReading));
        Require(!WasUnreadable || IsKept(game.DataFolder), "The unreadable file was not kept.");

        // What the game made of the damage must itself be a sound save.
        Boot(game);
        Require(!game.Errors.Any(IsAboutReading), $"The next start fails too: {string.Join(" | ", game.Errors)}");
    }

    public override string ToString() => $"Seed {Seed}, {Harm.File.Name}, {Harm.Description}";

    private static bool IsAboutReading(string error) => error.StartsWith("Cannot read", StringComparison.Ordinal);

    // Every file has its share of the cases, and one with more in it a larger one.
    private static int ShareOf(StoredFile file) => file.IsJournal ? 3 : 12 + Math.Min(file.Bytes.Length / 30, 40);

    private static bool IsSpared(JsonNode? sound, JsonNode? given)
    {
        try
        {
            return JsonNode.DeepEquals(sound, given);
        }
        catch (InvalidOperationException)
        {
            // A text with half a character cannot even be compared.
            return false;
        }
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new GameFailedException(otherwise);
        }
    }

    private static void Boot(Driver game)
    {
        game.Start();
        game.WaitUntil(() => SceneManager.Instance.ActiveScene == DownloadController.MainScene, seconds: 5);
        game.Step(8);
        Hurry(game);
    }

    // A few long frames see an animation out at a fraction of the cost.
    private static void Hurry(Driver game)
    {
        game.Jump(TimeSpan.FromSeconds(0.3));
        game.Jump(TimeSpan.FromSeconds(0.3));
    }

    private static void LookAround(Driver game)
    {
        Hurry(game);
        ClearScreen(game);
        game.TapAt(game.Slot(0).WorldPosition);
        ClearScreen(game);

        // A lost profile starts the lessons again, and they let a player touch only what they point at.
        new Novice(game).FinishTutorial();
        ClearScreen(game);
        Require(game.CanReach(game.Slot(0)), "The farm cannot be touched.");
        foreach (var name in WindowButtons.Where(game.HasHudButton))
        {
            Open(game, name);
        }
    }

    private static void Open(Driver game, string button)
    {
        game.Tap(game.HudButton(button));
        Hurry(game);
        Require(WindowsController.IsAnyWindowOpened() || game.All<SandboxCard>().Any(), $"{button} opens nothing.");
        foreach (var tab in game.All<TabControl>(WindowsController.TopWindow).SelectMany(tabs => tabs.Tabs).Where(game.CanReach).ToList())
        {
            game.Tap(tab);
        }

        ClearScreen(game);
    }

    private static void ClearScreen(Driver game)
    {
        for (var tries = 0; game.All<SandboxCard>().Any() || WindowsController.IsAnyWindowOpened(); tries++)
        {
            Require(tries < 50, $"{WindowsController.TopWindow?.Name ?? "A card"} stays in the way.");
            Hurry(game);
            if (game.All<SandboxLoginCard>().Any())
            {
                game.DeclineNetworkDialog();
            }

            game.DismissInterstitials();
            WindowsController.TopWindow?.HideWindow();
            Hurry(game);
        }
    }

    /// <summary>A member that the damage has spared, in a file that still parses, must have been loaded.</summary>
    private void RequireLoaded(string name, JsonObject loaded, params string[] members)
    {
        var sound = _save.Files.Single(file => Path.GetFileName(file.Name) == name + ".json");
        var given = Harm.File.Name == sound.Name ? Harm.File : sound;
        var (before, after) = (sound.ToJson()!, given.Bytes.Length > SaveFile.LargestFile ? null : given.ToJson());
        foreach (var member in members.Where(member => IsSpared(before[member], after?[member])))
        {
            Require(JsonNode.DeepEquals(before[member], loaded[member]), $"The sound \"{member}\" of {name} was lost.");
        }
    }

    private bool IsKept(string folder) =>
        Directory.GetFiles(folder, Path.GetFileNameWithoutExtension(Harm.File.Name) + ".*", SearchOption.AllDirectories)
            .Any(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(Harm.File.Bytes));
}
