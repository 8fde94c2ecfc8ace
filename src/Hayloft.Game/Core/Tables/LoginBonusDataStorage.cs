namespace Hayloft.Game.Core;

/// <summary>The calendar's rows: some belong to a day, the others form the pool that fills the remaining days.</summary>
public sealed class LoginBonusDataStorage() : BaseDataStorage<LoginBonusData>("loginbonus_data")
{
    private const int AnyDay = -1;

    private readonly Dictionary<int, LoginBonusData> _fixData = [];
    private readonly List<LoginBonusData> _randomData = [];
    private readonly Dictionary<LoginBonusType, string> _popUpStrings = [];

    public static LoginBonusDataStorage Instance => Launch.Get<LoginBonusDataStorage>();

    public LoginBonusData? GetByDayNumber(int day) => _fixData.GetValueOrDefault(day);

    public int CountRandomTypes() => _randomData.Count;

    public LoginBonusData GetRandomByIndex(int index) => _randomData[index];

    /// <summary>The pop-up term of the first row of that type, or the empty text.</summary>
    public string GetPopUpStringForType(LoginBonusType bonusType) => _popUpStrings.GetValueOrDefault(bonusType, "");

    public override void Reset()
    {
        base.Reset();
        _fixData.Clear();
        _randomData.Clear();
    }

    protected override void DataObjectReaded(LoginBonusData obj)
    {
        if (obj.BonusNumber == AnyDay)
        {
            _randomData.Add(obj);
        }
        else
        {
            _fixData.Add(obj.BonusNumber, obj);
        }

        _popUpStrings.TryAdd(obj.Type, obj.PopUpString);
    }
}
