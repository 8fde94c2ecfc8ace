/*
 * Tests how a manager's save is written, read and kept when disk or content fails, along with the
 * strict JSON reader, the digests and the settings file. Most tests use Coop, a small manager
 * whose Load runs Init through InitOrStartAfresh, and look at the files on disk and at
 * game.Errors. A FailingDisk makes a chosen operation fail. Each test that touches files launches
 * its own Unbooted game first, since the managers and settings are reached through static members.
 */
using System.Text.Json;

namespace Hayloft.Tests.Core;

public sealed class SaveTests
{
    /// <summary>
    /// The texts fail at different stages: some are no JSON, some have the wrong root or a key
    /// twice, and others parse but hold a value that Coop.OnDeserialize cannot take. The run of
    /// nines is one digit longer than InfInt.MostDigitsRead allows.
    /// </summary>
    public static TheoryData<string> UnreadableFiles =>
    [
        "",
        "\u0016C\t\u0017D",
        "[1, 2]",
        """{"eggs": 1, "eggs": 2}""",
        """{"eggs": "many"}""",
        """{"eggs": 1.5}""",
        """{"gold": {"value": 12}}""",
        """{"gold": {"value": "12x"}}""",
        $$$"""{"gold": {"value": "{{{new string('9', InfInt.MostDigitsRead + 1)}}}"}}""",
        """{"fed": 253402300799999}""",
    ];

    [Fact]
    public void A_save_is_the_json_combined_with_the_repeating_key()
    {
        using var game = Unbooted.Launch();
        // The three characters repeat over {"eggs":7} and are combined by exclusive or: the
        // opening brace with itself gives 0, the quote with "a" gives "C", and the fourth
        // character meets the brace again.
        GameConfig.Instance.EncryptingKey = "{ab";
        var coop = new Coop { Eggs = 7 };
        Assert.True(coop.Dump());
        Assert.Equal("\0C\a\u001c\u0006\u0011Y[U\u0006", File.ReadAllText(Path.Combine(game.DataFolder, "data", "coop.json")));
        Assert.Equal(7, Coop.Load().Eggs);
    }

    [Fact]
    public void Digests_are_lower_case_hexadecimal_and_md5_reads_only_ascii()
    {
        using var game = Unbooted.Launch();
        var codec = EncryptingManager.Instance;
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", codec.EncryptMD5("abc"));
        // Characters outside ASCII turn into "?" before MD5 is taken, so these two texts share a
        // digest. SHA-256 keeps them apart below.
        Assert.Equal(codec.EncryptMD5("caf?"), codec.EncryptMD5("café"));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", codec.GetSHA256Hash("abc"));
        Assert.NotEqual(codec.GetSHA256Hash("caf?"), codec.GetSHA256Hash("café"));
    }

    [Fact]
    public void A_plain_save_loads_without_an_error()
    {
        using var game = Unbooted.Launch();
        // The time is DateTime.MinValue in milliseconds from 1970, the lowest that can be held, so
        // the lower limit itself is accepted.
        File.WriteAllText(new Coop().FileNamePath, """{"eggs": 3, "fed": -62135596800000}""");
        var coop = Coop.Load();
        Assert.Equal((3, DateTime.MinValue), (coop.Eggs, coop.Fed));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_write_that_fails_at_any_step_leaves_the_old_file_and_is_made_up_for(int step)
    {
        var disk = new FailingDisk();
        using var game = Unbooted.Launch(disk);
        var coop = new Coop { Eggs = 1 };
        // Makes the old file that the failing write must not harm.
        coop.Dump();

        coop.Eggs = 2;
        // The number is how many disk operations still succeed, so the four cases fail at the
        // first to the fourth step of the write.
        disk.FailAfter(step);
        coop.Dump();
        Assert.Equal(1, Coop.Load().Eggs);
        Assert.Contains(coop.FileNamePath, Assert.Single(game.Errors));

        // A failure is used up once it has struck, so the second Dump succeeds without a reset. It
        // also shows that nothing left over from two failed writes stands in the way.
        disk.FailAfter(step);
        Assert.False(coop.Dump());
        Assert.True(coop.Dump());
        Assert.Equal(2, Coop.Load().Eggs);
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_save_is_kept_aside_each_time(string text)
    {
        using var game = Unbooted.Launch();
        // The same damage comes twice, so the second copy must take the next number and not
        // replace the first.
        foreach (var name in new[] { "coop.unreadable-1.json", "coop.unreadable-2.json" })
        {
            File.WriteAllText(new Coop().FileNamePath, text);
            Assert.True(Coop.Load().Dump());

            var kept = Path.Combine(game.DataFolder, "data", name);
            Assert.Equal(text, File.ReadAllText(kept));
            // The error quotes the kept path and must stay on one line, whatever the damaged text
            // holds.
            Assert.DoesNotContain('\n', Assert.Single(game.Errors, error => error.Contains(kept)));
        }
    }

    [Theory]
    [InlineData("""{"eggs": 1, "eggs": 2}""", false)]
    [InlineData("""{"gold": {"value": "1", "value": "2"}}""", false)]
    [InlineData("""[{"eggs": 1}, {"hens": 1, "eggs": 2, "hens": 3}]""", false)]
    [InlineData("""[{"eggs": 1}, {"eggs": 2}]""", true)]
    [InlineData("""{"eggs": {"eggs": 1}, "hens": {"eggs": 2}}""", true)]
    public void A_key_is_read_once_in_each_object_and_no_more(string text, bool isRead)
    {
        // A key may return in a sibling or nested object, but not within one object, even with
        // others between. Refusal has to be a JsonException and no other type.
        var failure = Record.Exception(() => StrictJson.Parse(text));
        Assert.Equal(isRead, failure is null);
        Assert.True(failure is null or JsonException);
    }

    [Fact]
    public void What_was_read_before_the_damage_is_saved_again()
    {
        using var game = Unbooted.Launch();
        // OnDeserialize reads eggs before fed, so 3 is already set when "yesterday" is refused,
        // and Dump writes it out again.
        File.WriteAllText(new Coop().FileNamePath, """{"eggs": 3, "fed": "yesterday"}""");
        Coop.Load().Dump();
        Assert.Equal(3, Coop.Load().Eggs);
        Assert.Contains("$.fed", Assert.Single(game.Errors));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_moved_is_not_overwritten()
    {
        var disk = new FailingDisk();
        using var game = Unbooted.Launch(disk);
        File.WriteAllText(new Coop().FileNamePath, "precious");
        // Makes the move aside fail during Load, so the damaged file is still in place when Dump
        // is called.
        disk.FailAfter(0);
        var coop = Coop.Load();

        // Dump has to try the move again before it writes. When that fails too, it gives false and
        // leaves the file alone; the next call moves it and then saves.
        disk.FailAfter(0);
        Assert.False(coop.Dump());
        Assert.Equal("precious", File.ReadAllText(coop.FileNamePath));

        Assert.True(coop.Dump());
        Assert.Equal("precious", File.ReadAllText(Path.Combine(game.DataFolder, "data", "coop.unreadable-1.json")));
    }

    [Fact]
    public void A_save_that_parses_but_breaks_start_up_gives_way_to_the_defaults()
    {
        using var game = Unbooted.Launch();
        // Serialize does not check the number, so -1 reaches the file. Only Init refuses it, after
        // the JSON has been read without trouble.
        new Coop { Eggs = -1 }.Dump();
        Assert.Equal(0, Coop.Load().Eggs);
        Assert.Contains("coop.unreadable-1.json", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_failed_write_of_the_settings_keeps_the_old_ones_and_is_retried(int step)
    {
        var disk = new FailingDisk();
        using var game = Unbooted.Launch(disk);
        StoredSettings.Set("hens", 1);
        StoredSettings.Flush();
        StoredSettings.Set("hens", 2);
        disk.FailAfter(step);
        StoredSettings.Flush();
        Assert.Equal("""{"hens":1}""", File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));

        // After the failed flush, 2 exists only in memory, so finding it after the relaunch proves
        // that it was written on a later attempt.
        game.Relaunch();
        Assert.Equal(2, StoredSettings.GetLong("hens"));
    }

    private sealed class Coop() : SerializableManager("coop", new(), WebGLProgressSaveFlag.Unknown)
    {
        public int Eggs { get; set; }

        public DateTime? Fed { get; private set; }

        public static Coop Load()
        {
            var coop = new Coop();
            coop.InitOrStartAfresh();
            return coop;
        }

        public override void Init()
        {
            // Reset before reading, because after a failed start Init has to yield the defaults
            // and not the value that broke it.
            Eggs = 0;
            Deserialize();
            ArgumentOutOfRangeException.ThrowIfNegative(Eggs);
        }

        /// <summary>
        /// Fed and gold are not written, so they occur only in texts that the tests write
        /// themselves.
        /// </summary>
        public override JsonObject Serialize() => new() { ["eggs"] = Eggs };

        public override void OnDeserialize(JsonObject json)
        {
            Eggs = json.GetInt("eggs");
            Fed = json.GetTime("fed");
            // The amount is dropped; it is read only so that a damaged one makes the reading fail.
            json.GetAmount("gold");
        }
    }
}
