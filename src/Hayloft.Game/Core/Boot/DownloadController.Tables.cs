/*
 * Loads the game's encrypted balance tables during start-up. RegisterTables must run before the
 * two loading stages, since they walk the lists it fills. LoadGameData and LoadStorages both go
 * through LoadTables, which reads a table's file, and FillTable, which decrypts the text and
 * passes it on to be parsed and taken in. TryLoad turns an exception into a report and false;
 * LoadTables then sets IsLoadingFailed and ends, and ProcessLoading starts no further stage.
 */
using System.Text.Json;

namespace Hayloft.Game.Core;

public sealed partial class DownloadController
{
    private readonly List<BaseGameData> _gamedata = [];
    private readonly List<IDataStorage> _storages = [];

    /// <summary>Fills a balance table from its unscrambled text. A failure is reported in the console and gives false.</summary>
    public static bool InitStorage(IDataStorage storage, string? textData) =>
        TryLoad(PathOf(storage), () => storage.Init(ParseTable(textData)));

    private static string PathOf(IDataStorage table) => $"{Device.ContentFolder}/balance/{table.GetDeployFileName()}.json";

    private static string PathOf(BaseGameData table) => $"{Device.ContentFolder}/gamedata/{table.deployName}.json";

    /// <summary>
    /// Null text, the JSON literal null and an object at the root all end in a JsonException, which
    /// the TryLoad around the call reports.
    /// </summary>
    private static JsonArray ParseTable(string? text) =>
        JsonNode.Parse(text ?? "") as JsonArray ?? throw new JsonException("The table is not a JSON array.");

    private static bool TryLoad(string path, Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception exception)
        {
            // A ContentException found in the failure keeps the file it names; another exception
            // is tied to this path.
            Report(ContentException.In(exception) ?? new ContentException(path, exception.Message, exception));
            return false;
        }
    }

    private void RegisterTables()
    {
        var data = GameData.Instance;
        _gamedata.AddRange(data.farmSlotData, data.slotsUpgradeData, data.boxData, data.inAppLotsData);
        _storages.AddRange(
            GoodsDataStorage.Instance,
            MarketUpgradesDataStorage.Instance,
            PuzzlesDataStorage.Instance,
            LoginBonusDataStorage.Instance,
            DailyQuestDataStorage.Instance);
    }

    private IEnumerable<Wait> LoadGameData() =>
        LoadTables(_gamedata, PathOf, (table, text) => TryLoad(PathOf(table), () => table.Init(ParseTable(text))));

    private IEnumerable<Wait> LoadStorages() => LoadTables(_storages, PathOf, InitStorage);

    private IEnumerable<Wait> LoadTables<T>(List<T> tables, Func<T, string> pathOf, Func<T, string?, bool> init) where T : notnull
    {
        foreach (var (index, table) in tables.Index())
        {
            var path = pathOf(table);
            string? scrambled = null;
            var isAddress = path.Contains("://");
            if (isAddress || Device.Platform == Platform.Android)
            {
                // A content path that is already an address is used as it stands; a plain Android
                // path becomes a file URI first.
                var request = WebRequest.Get(isAddress ? path : new Uri(path).AbsoluteUri);
                yield return Wait.Until(() => request.IsDone);
                // The wait stays outside because C# allows no yield inside a try with a catch.
                // Throwing here sends a failed request down the same path as a failed file read.
                TryLoad(path, () => scrambled = request.Error is null ? request.Text : throw new IOException(request.Error));
            }
            else
            {
                TryLoad(path, () => scrambled = File.ReadAllText(path));
            }

            // A failed read leaves the text null, so FillTable is not called.
            if (scrambled is null || !FillTable(table, scrambled, init))
            {
                IsLoadingFailed = true;
                yield break;
            }

            // With 5 tables, the third (index 2) shows 0.4 of the stage; ProcessLoading fills the
            // rest.
            ShowStageProgress((float)index / tables.Count);
            yield return Wait.Frame;
        }
    }

    private bool FillTable<T>(T table, string scrambled, Func<T, string?, bool> init) where T : notnull
    {
        var log = GameLogManager.Instance;
        var name = table.GetType().Name;
        log.Log(name, "getting data");
        log.Log("decrypting...");
        var text = EncryptingManager.Instance.DecryptToString(scrambled);
        log.Log(name, "initing");
        if (!init(table, text))
        {
            return false;
        }

        log.Log(name, "inited");
        if (table is IDataStorage)
        {
            EngineConsole.Log($"{name} inited");
        }

        return true;
    }
}
