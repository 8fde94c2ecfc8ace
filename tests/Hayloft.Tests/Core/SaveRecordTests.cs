/*
 * Checks what SaveFile.FinishStoppedSave does with a save point's record that it cannot use. The
 * Fixture stops a write partway, leaving two saves with "old", their ".tmp" files with "new" and
 * the record on disk; an entry of Records then spoils that record. The first test writes the
 * spoilt record back, runs the recovery and compares the folder before and after. The second puts
 * a link that leads nowhere in the record's place, and then saves over another such link. The game
 * must be launched before a Fixture is made, as both work on the same static SaveFile paths and
 * Device.Disk.
 */
namespace Hayloft.Tests.Core;

public sealed class SaveRecordTests
{
    // Each turns the record that a kill left behind, committing "new" over "old", into one the game never writes.
    private static readonly Dictionary<string, Action<JsonObject, Fixture>> Records = new()
    {
        ["an entry without a name"] = (record, _) => record["files"] = JsonNode.Parse("""[{"length": 1, "hash": "00"}]"""),
        ["a hash of -1"] = (record, _) => Entry(record)["hash"] = "-1",
        ["a hash of 17 digits"] = (record, _) => Entry(record)["hash"] = "0" + Entry(record)["hash"],
        ["a hash in capitals"] = (record, _) => Entry(record)["hash"] = ((string)Entry(record)["hash"]!).ToUpperInvariant(),
        ["a length as text"] = (record, _) => Entry(record)["length"] = Entry(record)["length"]!.ToString(),
        ["a name with a NUL"] = (record, _) => Entry(record)["name"] = "hens.json\0",
        ["a name in the parent folder"] = (record, fixture) => fixture.Aim(record, Path.Combine("..", "notes.txt")),
        ["an absolute name"] = (record, fixture) => fixture.Aim(record, fixture.Notes),
        ["a name of no save"] = (record, fixture) => fixture.Aim(record, "notes.json"),
        ["one name twice"] = (record, _) => record["files"]!.AsArray()[1]!["name"] = "hens.json",
        ["one file alone"] = (record, _) => record["files"]!.AsArray().RemoveAt(1),
        ["a member more"] = (record, _) => Entry(record)["mode"] = 0,
    };

    /// <summary>
    /// The theory is given only the keys and looks the change up by name, so a new entry in Records
    /// becomes a case by itself.
    /// </summary>
    public static TheoryData<string> RecordNames => [.. Records.Keys];

    [Theory]
    [MemberData(nameof(RecordNames))]
    public void A_record_that_the_game_did_not_write_is_kept_aside_and_moves_nothing(string name)
    {
        using var game = Unbooted.Launch(new FailingDisk());
        var fixture = new Fixture(game);
        var record = JsonNode.Parse(File.ReadAllText(SaveFile.RecordPath))!.AsObject();
        Records[name](record, fixture);
        File.WriteAllText(SaveFile.RecordPath, record.ToJsonString());
        // Taken before the recovery runs, so a save overwritten, a file added or notes.txt changed
        // by it shows up in the comparison below.
        var before = fixture.Snapshot();

        // True even for a refused record, so the refusal shows in the kept copy and the error, not
        // in this result.
        Assert.True(SaveFile.FinishStoppedSave());
        Assert.Equal(["old", "old"], fixture.Texts());
        Assert.Equal(before, fixture.Snapshot());
        Assert.Equal(record.ToJsonString(), File.ReadAllText(Path.Combine(fixture.Saves, "savepoint.unreadable-1.json")));
        Assert.Contains(SaveFile.RecordPath, Assert.Single(game.Errors));
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_kept_aside_and_saving_goes_on()
    {
        using var game = Unbooted.Launch();
        // The link's target lies in a folder that nothing here creates, so the record has a
        // directory entry but cannot be opened.
        File.CreateSymbolicLink(SaveFile.RecordPath, Path.Combine(game.DataFolder, "gone", "savepoint.json"));
        Assert.True(SaveFile.FinishStoppedSave());

        // Creating the link again would throw if the first one still stood there, so this line
        // also proves that it was moved away. This time the save itself meets it.
        File.CreateSymbolicLink(SaveFile.RecordPath, Path.Combine(game.DataFolder, "gone", "savepoint.json"));
        SaveFile[] files = [new("hens"), new("eggs")];
        var point = SaveFile.Prepare(files.Select(file => (file, new JsonObject { ["text"] = "new" })));
        point.Write();
        Assert.True(SaveFile.Told(point));
        Assert.All(files, file => Assert.True(file.Read(json => Assert.Equal("new", json.GetString("text")))));
        // LinkTarget is null for a plain file and for no file at all, so whichever the save
        // leaves, the link is gone.
        Assert.Null(new FileInfo(SaveFile.RecordPath).LinkTarget);
    }

    private static JsonObject Entry(JsonObject record) => record["files"]!.AsArray()[0]!.AsObject();

    /// <summary>Two saves, "old" in place and "new" beside them, with the record of a save point that died before its renames.</summary>
    private sealed class Fixture
    {
        private readonly string _folder;
        /// <summary>
        /// The order matters: hens comes first, so it is the record's first entry, which Entry
        /// returns and Aim takes its ".tmp" from.
        /// </summary>
        private readonly SaveFile[] _files = [new("hens"), new("eggs")];

        public Fixture(Driver game)
        {
            (_folder, Saves) = (game.DataFolder, Path.GetDirectoryName(SaveFile.RecordPath)!);
            Write("old");
            // The cast fails unless the game was launched with a FailingDisk.
            var disk = (FailingDisk)Device.Disk;
            // The second write of "old" is a rehearsal. It goes over files that exist, as the
            // write of "new" will, so it shows how many operations that one needs.
            var start = disk.SaveOperations;
            Write("old");
            // The crash is set four operations short of a full write: if the rehearsal took 12, it
            // would come after 8.
            disk.CrashAfter(disk.SaveOperations - start - 4);
            Write("new");
            disk.Restart();
            File.WriteAllText(Notes, "mine");
            // Fails here if the crash came too early or too late to leave a record, since the
            // tests would then prove nothing.
            Assert.True(File.Exists(SaveFile.RecordPath));
        }

        public string Saves { get; }

        /// <summary>A file of the player's own, outside the saves.</summary>
        public string Notes => Path.Combine(_folder, "notes.txt");

        /// <summary>Has the record's first entry name a file that is not its own, with the new save beside that file.</summary>
        public void Aim(JsonObject record, string name)
        {
            // Path.Combine returns an absolute name unchanged, so the entry with fixture.Notes
            // aims at notes.txt itself.
            var target = Path.Combine(Saves, name);
            // The copy has the bytes of the entry's own new save, so length and hash still fit and
            // the name is the only reason to refuse the record.
            File.Copy(_files[0].FilePath + ".tmp", target + ".tmp");
            Entry(record)["name"] = name;
        }

        /// <summary>
        /// Also asserts that each file reads whole; the texts come in the order of _files.
        /// </summary>
        public List<string> Texts()
        {
            List<string> texts = [];
            Assert.All(_files, file => Assert.True(file.Read(json => texts.Add(json.GetString("text")!))));
            return texts;
        }

        // Every file but the record and the temporary ones, which may go.
        public Dictionary<string, string> Snapshot() => Directory.GetFiles(_folder, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal) && !Path.GetFileName(path).StartsWith("savepoint.", StringComparison.Ordinal))
            .Where(path => !path.EndsWith(".txt", StringComparison.Ordinal) || path == Notes)
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

        /// <summary>
        /// Both files go into one save point, so one record covers the two.
        /// </summary>
        private void Write(string text) => SaveFile.Prepare(_files.Select(file => (file, new JsonObject { ["text"] = text }))).Write();
    }
}
