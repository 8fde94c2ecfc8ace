/*
 * Holds the reading of save files against the SaveShape declared for each. Places walks a sound
 * save together with its shape and lists the values with their fields; Damages turns one value
 * into several broken texts; Without and Husk build the JSON that should be left. The local Check
 * then writes a text in the stored form, reads it through SaveFile, and compares the JSON, the
 * kept copy and the losses told to the player. Faults are collected and asserted once at the end,
 * so one run shows them all.
 */
using System.Text.Json;

namespace Hayloft.Tests.Core;

// Every value that the played save holds, in every file, is damaged in each way in turn, and read as the game reads it.
public sealed class SaveShapeTests
{
    /// <summary>
    /// Put in place of a value and then replaced in the text, which allows damage that a JsonObject
    /// cannot hold, such as a key given twice. It must not occur in a real save, as every
    /// occurrence is replaced.
    /// </summary>
    private const string Marker = "damaged-b9e4";
    /// <summary>
    /// Shared by Damages and the test, because what should be left of an array depends on this
    /// kind.
    /// </summary>
    private const string TooDeep = "too deep";

    /// <summary>
    /// The keys are the file names under "data" without their extension. A file of the played save
    /// that has no entry here fails the first test.
    /// </summary>
    private static readonly Dictionary<string, SaveShape> Shapes = new()
    {
        ["adsManager"] = SerializableManager.WithReceipts(AdsSave.Shape),
        ["analytics"] = SerializableManager.WithReceipts(AnalyticsSave.Shape),
        ["daily_quests"] = SerializableManager.WithReceipts(DailyQuestsSave.Shape),
        ["loginBonus"] = SerializableManager.WithReceipts(LoginBonusSave.Shape),
        ["profile"] = SerializableManager.WithReceipts(ProfileSave.Shape),
        ["puzzles"] = SerializableManager.WithReceipts(PuzzlesSave.Shape),
        ["sandbox_social"] = NeighbourhoodSave.Shape,
        ["sandbox_store"] = SandboxStoreSave.Shape,
        ["slots"] = SlotsSave.Shape,
        ["social"] = SerializableManager.WithReceipts(SocialSave.Shape),
        ["upgrades"] = SerializableManager.WithReceipts(UpgradesSave.Shape),
    };

    public static TheoryData<string> Files => [.. Shapes.Keys];

    /// <summary>
    /// Both sides are sorted because only the set of names counts. Journals are left out, as they
    /// have no shape of their own here.
    /// </summary>
    [Fact]
    public void Every_save_file_of_the_game_has_a_shape() => Assert.Equal(
        Shapes.Keys.Order(StringComparer.Ordinal),
        DamagedSaveTests.Save.Files.Where(file => file.Name.StartsWith("data", StringComparison.Ordinal) && !file.IsJournal)
            .Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_value_costs_only_itself_or_the_record_that_is_nothing_without_it(string name)
    {
        var file = DamagedSaveTests.Save.Files.Single(file => file.Name == Path.Combine("data", name + ".json"));
        var sound = file.ToJson()!;
        using var game = Driver.Launch();
        List<string> faults = [];
        var tried = 0;
        // The undamaged save must read whole and unchanged first; otherwise the comparisons after
        // it would say nothing about the damage.
        Check("sound", sound.ToJsonString(), sound, []);
        // Kept as a list because the loop below searches it again for the records around a value.
        var places = Places(Shapes[name], sound, [], []).ToList();
        // One value stands for its like: a/0/b and a/1/b both give a/#/b, so only the first is
        // damaged.
        foreach (var (place, field, _, _) in places.DistinctBy(value => Pattern(value.Place)))
        {
            // A value without which its record is nothing costs the record, and so on outwards.
            var (lostAt, losses) = (place, field.Losses);
            // Climbs while the field is essential, each time taking the record around it and
            // adding that record's losses. For a/0/b with b essential, the loss moves to a/0.
            // Elements of an array have no entry in places, so Find then returns a default value
            // whose Field is null, and the climb ends.
            for (var value = places.Find(value => value.Place.SequenceEqual(place)); value.Field is { IsEssential: true };
                value = places.Find(outer => outer.Place.SequenceEqual(value.Whole)))
            {
                (lostAt, losses) = (value.Whole, losses.Concat(value.WholeLosses));
            }

            var lost = Without(sound, lostAt);
            foreach (var (kind, text) in Damages(sound, place, field))
            {
                tried++;
                // An element of a plain list carries the list's own field, so the last step is
                // compared with the field's key: "0" is an element, while the key itself is the
                // whole list, which may be left as a husk.
                var isHusk = kind == TooDeep && place[^1] == field.Key;
                // Husk and HuskLosses return null where an array is not involved or has no losses
                // of its own, and the ordinary expectation then stands.
                Check($"{string.Join("/", place)} {kind}", text, isHusk ? Husk(sound, place, field) ?? lost : lost, isHusk ? HuskLosses(field) ?? losses : losses);
            }
        }

        Assert.True(tried > 0);
        Assert.Empty(faults);

        void Check(string what, string text, JsonObject expected, IEnumerable<string> losses)
        {
            var stored = file.Holding(text);
            File.WriteAllBytes(game.SavePath(name), stored.Bytes);
            // Clears what earlier cases left untold, so that Untold below speaks only of this
            // read.
            KeptSaves.Instance.Told();
            // Stays null if Read never hands over any JSON, which then counts as a fault.
            JsonObject? read = null;
            var isWhole = new SaveFile(name, Shapes[name]).Read(json => read = json);
            // A value and the record around it may name the same loss, which is told once.
            string[] told = [.. losses.Distinct().Order(StringComparer.Ordinal)];
            var kept = Directory.GetFiles(Path.GetDirectoryName(game.SavePath(name))!, $"{name}.unreadable-*.json").OrderBy(File.GetLastWriteTimeUtc).LastOrDefault();
            // The checks form a chain, so each case reports its first fault only: the content,
            // then the result of Read, the kept copy and the losses told.
            if (!JsonNode.DeepEquals(read, expected))
            {
                faults.Add($"{what}: read {read?.ToJsonString()}");
            }
            else if (isWhole != (what == "sound"))
            {
                faults.Add($"{what}: read whole is {isWhole}");
            }
            else if (!isWhole && (kept is null || !File.ReadAllBytes(kept).SequenceEqual(stored.Bytes)))
            {
                faults.Add($"{what}: not kept as it was");
            }
            else if (!isWhole && !(KeptSaves.Instance.Untold?.Losses ?? []).Order(StringComparer.Ordinal).SequenceEqual(told))
            {
                faults.Add($"{what}: told {string.Join(", ", KeptSaves.Instance.Untold?.Losses ?? [])} for {string.Join(", ", told)}");
            }

            // Removed after every case, or the next one could find this copy and pass without
            // having kept its own.
            foreach (var aside in Directory.GetFiles(Path.GetDirectoryName(game.SavePath(name))!, $"{name}.unreadable-*.json"))
            {
                File.Delete(aside);
            }
        }
    }

    /// <summary>Each value of the file with its field, and the place of the record that holds it with what that costs whole.</summary>
    private static IEnumerable<(string[] Place, SaveField Field, string[] Whole, IEnumerable<string> WholeLosses)> Places(
        SaveShape shape, JsonObject json, string[] at, IEnumerable<string> losses)
    {
        foreach (var (key, value) in json)
        {
            // A key that the shape has no field for is passed over with all that it holds, so it
            // is never damaged.
            if (shape.FieldAt(key) is not { } field)
            {
                continue;
            }

            // The place is the path of keys and indexes from the root, while "at" stays the place
            // of the record around the value.
            string[] place = [.. at, key];
            yield return (place, field, at, losses);
            foreach (var inner in Within(field, value, place))
            {
                yield return inner;
            }
        }
    }

    /// <summary>
    /// Pairs the kind of field with the kind of value; a pair that does not fit, such as a record
    /// holding null, has nothing within. Members of a map are listed themselves, then what they
    /// hold. Elements of an array of records are not listed, only their values, with the losses
    /// taken from the shape at that index.
    /// </summary>
    private static IEnumerable<(string[] Place, SaveField Field, string[] Whole, IEnumerable<string> WholeLosses)> Within(
        SaveField field, JsonNode? value, string[] place) => (field, value) switch
        {
            (SaveRecord record, JsonObject members) => Places(record.Shape, members, place, record.Losses),
            (SaveMap map, JsonObject members) => members.SelectMany(member => map.FieldOf(member.Key) is { } inner
                ? Within(inner, member.Value, [.. place, member.Key]).Prepend(([.. place, member.Key], inner, place, map.Losses))
                : []),
            (SaveRecords records, JsonArray elements) => elements.Index().SelectMany(element => element.Item is JsonObject members
                ? Places(records.ShapeAt(element.Index), members, [.. place, $"{element.Index}"], records.ShapeAt(element.Index).Losses)
                : []),

            // An element of a plain list is lost alone.
            (SaveList<int> or SaveList<string>, JsonArray elements) => elements.Index()
                .Select(element => (Place: (string[])[.. place, $"{element.Index}"], field, Whole: place, WholeLosses: field.Losses)),
            _ => [],
        };

    /// <summary>The file's text with the value damaged in each way that applies to it.</summary>
    private static IEnumerable<(string Kind, string Text)> Damages(JsonObject sound, string[] place, SaveField field)
    {
        // Null when the save holds a JSON null there, which the lines below must allow for.
        var value = Node(sound, place);
        // A string becomes true and anything else becomes the string "hay".
        yield return ("of the wrong kind", With(sound, place, value?.GetValueKind() == JsonValueKind.String ? true : "hay").ToJsonString());
        if (OutOfRange(field) is { } beyond)
        {
            yield return ("out of range", With(sound, place, beyond).ToJsonString());
        }

        var marked = With(sound, place, Marker).ToJsonString();
        // Serialized so that a key with escaped characters is found in the text as it is written
        // there.
        var key = JsonSerializer.Serialize(place[^1]);
        var original = value?.ToJsonString() ?? "null";
        // The text gets the escape of a lone high surrogate: it fits the JSON grammar but stands
        // for no character.
        yield return ("with half a character", marked.Replace($"\"{Marker}\"", "\"\\ud800\"", StringComparison.Ordinal));
        // The brackets balance, so nothing but the depth is wrong; 10,000 levels are far beyond
        // the 64 that System.Text.Json reads by default.
        yield return (TooDeep, marked.Replace($"\"{Marker}\"", new string('[', 10_000) + new string(']', 10_000), StringComparison.Ordinal));
        // Only members of an object have a key to repeat. Both copies hold the original value, so
        // "eggs":3 becomes "eggs":3,"eggs":3, and even an equal repeat has to count as damage.
        if (Node(sound, place[..^1]) is JsonObject)
        {
            yield return ("given twice", marked.Replace($"{key}:\"{Marker}\"", $"{key}:{original},{key}:{original}", StringComparison.Ordinal));
        }
    }

    // An array keeps its place, less what nests beyond reason within it.
    private static JsonObject? Husk(JsonObject sound, string[] place, SaveField field) => field switch
    {
        SaveRecords => With(sound, place, new JsonArray((JsonNode?)null)),
        SaveList<int> or SaveList<string> => With(sound, place, new JsonArray()),
        _ => null,
    };

    /// <summary>
    /// The husk of an array of records holds one null, so it costs what the record at index 0
    /// would. For other fields the caller falls back on the value's own losses.
    /// </summary>
    private static IEnumerable<string>? HuskLosses(SaveField field) => field is SaveRecords records ? records.ShapeAt(0).Losses : null;

    /// <summary>
    /// Gives a value of the right JSON kind that the field must still refuse. Times are in
    /// milliseconds since 1970, and a DateTime ends at 253,402,300,799,999. "Dragons" has to be a
    /// member of none of the listed enums. Null means that this damage is left out.
    /// </summary>
    private static JsonNode? OutOfRange(SaveField field) => field switch
    {
        SaveField<int> or SaveField<long> => -5,
        SaveField<DateTime?> => 99_999_999_999_999_999,
        SaveField<InfInt> => Saves.Amount(-5),
        SaveField<ProgressStep> or SaveField<TutorialStep> or SaveField<CrossPromoState> or SaveField<PuzzleType> or SaveField<UpgradeState>
            or SaveField<DailyQuestType> or SaveField<LoginBonusType> or SaveField<LoginBonusState> => "Dragons",
        _ => null,
    };

    /// <summary>
    /// An empty place gives the root, so the parent of a top-level value is found in the same way.
    /// A missing key gives null, but an index past the end of an array throws.
    /// </summary>
    private static JsonNode? Node(JsonNode? json, string[] place) =>
        place.Aggregate(json, (node, step) => node is JsonArray array ? array[int.Parse(step)] : node?[step]);

    private static JsonObject With(JsonObject sound, string[] place, JsonNode? value)
    {
        // Works on a copy because the same sound save serves all later cases.
        var copy = sound.DeepClone().AsObject();
        switch (Node(copy, place[..^1]))
        {
            case JsonArray array:
                array[int.Parse(place[^1])] = value;
                break;
            case JsonObject members:
                members[place[^1]] = value;
                break;
        }

        return copy;
    }

    // A record of an array leaves a null in its place; any other value is simply gone.
    private static JsonObject Without(JsonObject sound, string[] place)
    {
        var copy = sound.DeepClone().AsObject();
        switch (Node(copy, place[..^1]))
        {
            // This case must stand before the plain array. Records keep their index: [{},{}]
            // without the first is [null,{}]. Elements of a plain list close up: [4,5,6] without
            // the second is [4,6].
            case JsonArray array when array[int.Parse(place[^1])] is JsonObject:
                array[int.Parse(place[^1])] = null;
                break;
            case JsonArray array:
                array.RemoveAt(int.Parse(place[^1]));
                break;
            case JsonObject members:
                members.Remove(place[^1]);
                break;
        }

        return copy;
    }

    /// <summary>
    /// A map key made only of digits also becomes "#", so such members count as alike.
    /// </summary>
    private static string Pattern(string[] place) => string.Join("/", place.Select(step => step.All(char.IsAsciiDigit) ? "#" : step));
}
