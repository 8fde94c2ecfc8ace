/*
 * Runs the calendar from loading to payout. Init loads the save, draws a calendar if no
 * uncollected day is left, and activates the day that is due. CollectBonus closes a day, records
 * the time, pays it out and then repeats those last two steps. The order of _allBonuses is the
 * order in which days get their turn.
 */
namespace Hayloft.Game.Progression;

/// <summary>The login calendar: one day for each local date on which the player comes, in order. A missed day waits.</summary>
public sealed partial class LoginBonusManager() : SerializableManager(StoredSettingsKeys.LoginBonusSavePath, LoginBonusSave.Shape, WebGLProgressSaveFlag.LoginBonuses)
{
    private readonly List<LoginBonusItem> _allBonuses = [];

    public static LoginBonusManager Instance => Launch.Get<LoginBonusManager>();

    /// <summary>The goods of the next super puzzle day.</summary>
    public int SuperPuzzleId { get; private set; } = Rules.defaultSuperPuzzleID;

    /// <summary>The goods of the next middle puzzle day.</summary>
    public int MiddlePuzzleId { get; private set; } = Rules.defaultMiddlePuzzleID;

    public DateTime? LastLoginBonusTime { get; private set; }

    private static LoginBonusSettings Rules => GameConfig.Instance.loginBonusSettings;

    public override void Init()
    {
        GameLogManager.Instance.Log("LoginBonusManager initing");
        Deserialize();
        TryGenerateNewList();
        SetActiveBonus();
        GameLogManager.Instance.Log("LoginBonusManager inited");
    }

    public override void Reset()
    {
        _allBonuses.Clear();
        LastLoginBonusTime = null;
        (SuperPuzzleId, MiddlePuzzleId) = (Rules.defaultSuperPuzzleID, Rules.defaultMiddlePuzzleID);
    }

    /// <summary>
    /// With no earlier collection a bonus is due at once; otherwise the day count must be above 0,
    /// so a second visit on the same date gives none.
    /// </summary>
    public bool CanCollectBonus() => LastLoginBonusTime is not { } last || ServerTime.Instance.LocalDaysSince(last) > 0;

    public IReadOnlyList<LoginBonusItem> GetAllBonuses()
    {
        SetActiveBonus();
        return _allBonuses;
    }

    public void SetActiveBonus()
    {
        // An Active day left uncollected keeps its turn, so that a second one is not activated
        // beside it.
        if (CanCollectBonus() && !_allBonuses.Exists(day => day.State == LoginBonusState.Active))
        {
            _allBonuses.Find(day => day.State == LoginBonusState.Opened)?.SetActive();
        }
    }

    public void CollectBonus(LoginBonusItem? item)
    {
        // Drops a repeated click on a collected day, and an item of a calendar that has since been
        // replaced.
        if (item is null or { State: LoginBonusState.Closed } || !_allBonuses.Contains(item))
        {
            return;
        }

        // The day is spent first: a bonus that opens a window is saved there and then.
        item.SetClosed();
        // Must come before SetActiveBonus below, which would otherwise activate the next day on
        // the same date.
        LastLoginBonusTime = ServerTime.Instance.Now();
        MarkAsDirty();
        ApplyLoginBonus(item);
        TryGenerateNewList();
        SetActiveBonus();
    }

    public void TryGenerateNewList()
    {
        // TrueForAll also holds for an empty list, which is how a new player gets a calendar.
        if (_allBonuses.TrueForAll(day => day.State == LoginBonusState.Closed))
        {
            GenerateBonusList();
        }
    }

    /// <summary>Draws a calendar. A day that the table has nothing for is left out.</summary>
    public void GenerateBonusList()
    {
        _allBonuses.Clear();
        var pool = GenerateRandomQueue();
        for (var day = 1; day <= Rules.daysOfLoginBonus; day++)
        {
            // A fixed row wins, and the pool moves on just for days without one.
            if ((LoginBonusDataStorage.Instance.GetByDayNumber(day) ?? NextOf(pool)) is { } row)
            {
                var item = new LoginBonusItem(row);
                // The list does not hold this day yet, so the first of a type gets no increase.
                // With a row of 50 and an increase of 10, the third gold day has 50 + 10 * 2 = 70.
                item.UpdateParameter(IncreaseOf(row.Type) * _allBonuses.Count(earlier => earlier.BonusType == row.Type));
                _allBonuses.Add(item);
            }
        }

        MarkAsDirty();
    }

    /// <summary>The positions of the table's random rows, shuffled.</summary>
    public Queue<int> GenerateRandomQueue()
    {
        var left = Enumerable.Range(0, LoginBonusDataStorage.Instance.CountRandomTypes()).ToList();
        var queue = new Queue<int>();
        while (left.Count > 0)
        {
            var position = Rng.Pick(left);
            left.Remove(position);
            queue.Enqueue(position);
        }

        return queue;
    }

    /// <summary>
    /// Puts the position back at the end, so the shuffled order repeats: 2, 0, 1 is followed by 2,
    /// 0, 1 again. An empty pool gives null.
    /// </summary>
    private static LoginBonusData? NextOf(Queue<int> pool)
    {
        if (!pool.TryDequeue(out var position))
        {
            return null;
        }

        pool.Enqueue(position);
        return LoginBonusDataStorage.Instance.GetRandomByIndex(position);
    }

    private static int IncreaseOf(LoginBonusType type) => type switch
    {
        LoginBonusType.Gold => Rules.goldProcentIncrease,
        LoginBonusType.Seed => Rules.seedProcentIncrease,
        _ => 0,
    };
}
