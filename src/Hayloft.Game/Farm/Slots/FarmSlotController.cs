namespace Hayloft.Game.Farm;

/// <summary>One slot of one location. It owns the slot's model and view, and turns touches into actions.</summary>
public sealed partial class FarmSlotController : Node
{
    private readonly int _location;
    private readonly int _slotNum;
    private readonly FarmSlotView _view;
    private FarmSlotModel _model;
    private bool _isRestored;

    /// <summary>What a reaped slot is saved as until its harvest has paid, so that quitting halfway costs no goods.</summary>
    private JsonObject? _beforeReaping;

    public FarmSlotController(int location, int slotNum)
    {
        (_location, _slotNum) = (location, slotNum);
        (Name, Tag, Size, Touchable) = ($"Slot {slotNum}", $"slot_{slotNum}", new(216, 144), true);
        _model = NewModel();
        Children.Add(_view = new FarmSlotView(location, slotNum));
        _view.GetUpgradeBoard().Tag = Tag;
    }

    public int Location => _location;

    public bool HasLikes => !_model.IsEmpty && _model.Likes.Count > 0;

    public bool IsFingerEnabled => _view.IsFingerEnabled;

    private static GameControllerN Farm => GameControllerN.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>The view while its location is shown. A hidden one is left alone, and redrawn when it comes back.</summary>
    private FarmSlotView? ShownView => _isRestored && IsActiveInScene ? _view : null;

    public int GetSlotNum() => _slotNum;

    public FarmSlotView GetView() => _view;

    public FarmSlotModel GetModel() => _model;

    public bool IsEmpty() => _model.IsEmpty;

    public int GetLevel() => _model.IsEmpty ? 0 : _model.Level;

    public InfInt GetIncome() => _model.GetIncome();

    public InfInt GetGoldAmount() => _model.IsEmpty ? InfInt.Zero : _model.GetGoldAmount();

    public InfInt GetGoldAfterTime(TimeSpan dt) => _model.IsEmpty ? InfInt.Zero : _model.GetGoldAfterTime(dt);

    public string GetGoodsName() => _model.GoodsData.Name;

    public string GetSmallIcon() => _model.GoodsData.SmallIcon;

    public string GetRandomLike() => Rng.Pick(_model.Likes);

    public JsonObject GetDebugInfo() => _model.GetDebugInfo();

    public JsonObject Serialize() => _beforeReaping?.DeepClone().AsObject() ?? _model.Serialize();

    /// <summary>Builds the slot from its saved object, or afresh. If that throws, the slot stays as it was.</summary>
    public void Deserialize(JsonObject? json)
    {
        GameLogManager.Instance.Log($"slot controller {_slotNum} initing");
        var model = NewModel();
        model.Deserialize(json);
        (_isTouched, _logMessage, _isRestored) = (false, "", true);
        OnModelMove(model);
        GameLogManager.Instance.Log($"slot controller {_slotNum} inited");
    }

    /// <summary>Takes over another slot's model or, without one, becomes empty.</summary>
    public void OnModelMove(FarmSlotModel? model)
    {
        _model = model ?? NewModel();
        _model.UpdateInfo(_slotNum, _location);
        Redraw();
    }

    public void CopyUpgrades(FarmSlotModel model) => _model.CopyUpgrades(model);

    public void PlaceGoods(GoodsData data)
    {
        Profile.AddGold(-_model.SlotPrice);
        _model.PlaceGoods(data);
        Redraw();
        ShownView?.PlayShowAnimation();
        PuzzleManager.Instance.SetPuzzlesVisibleInWindow(_slotNum);
        Farm.CheckCollectCropAvailability();
    }

    public void ResetOnCrop()
    {
        _beforeReaping = null;
        _model.Reset();
        Redraw();
    }

    public void OnFixedUpdate()
    {
        ShownView?.UpdateTutorHand(_model);
        if (!_model.IsEmpty && IsCollectingMode)
        {
            ShownView?.UpdateNormalView(_model);
        }
    }

    public void Redraw() => ShownView?.InitView(_model);

    protected override void OnEnable()
    {
        Listen(ProfileManager.OnGoldUpdate, OnGoldUpdate);
        Listen(SocialInterface.OnLikeSuccess, OnLikeSuccess);
        Listen(ProfileManager.OnBanjoOldman, OnBanjoOldman);
        Listen(ProfileManager.OnEndBanjoOldman, OnEndBanjoOldman);
        Redraw();
    }

    private void OnGoldUpdate() => ShownView?.OnGoldUpdate(_model);

    private void OnBanjoOldman() => ShownView?.UpdateBanjoView(start: true, _model);

    private void OnEndBanjoOldman() => ShownView?.UpdateBanjoView(start: false, _model);

    private FarmSlotModel NewModel()
    {
        var model = new FarmSlotModel();
        model.Init(_slotNum, _location);
        return model;
    }
}
