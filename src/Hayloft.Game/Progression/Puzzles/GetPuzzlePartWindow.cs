/*
 * Reveals the puzzle part drawn from a box and, once the reveal has played, settles both.
 * UpdateInfo stores the box and prepares the puzzle and the piece's picture, and InitWindow then
 * sets the texts and starts the drop. OnAnimationComplete uses up the box, hands the part to
 * PuzzleManager and only then offers the OK button.
 */
namespace Hayloft.Game.Progression;

/// <summary>One box being opened. It is used up, and its part applied, only when the part has landed in its puzzle.</summary>
public sealed partial class GetPuzzlePartWindow : BaseWindow
{
    private PuzzleItem _puzzleItem = new();
    private PuzzlePart _puzzlePart = new();
    private PuzzleBox _boxType;
    private bool _isDuplicate;
    private Rect _cell;

    /// <summary>Appears when the box is used up.</summary>
    public HUDButton OkButton => _okButton;

    private static int DuplicateGems => GameConfig.Instance.puzzleAndBoxes.GemsForDuplicatePuzzlePart;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.GetPuzzlePart;

    /// <summary>Hands the window its box. One that is given while the window is open takes the place of the box on show.</summary>
    public void UpdateInfo(PuzzleItem item, PuzzlePart part, PuzzleBox boxType)
    {
        (_puzzleItem, _puzzlePart, _boxType) = (item, part, boxType);
        // Decided now and kept: once OnAnimationComplete has added the part, IsDuplicate would be
        // true for a new part as well.
        _isDuplicate = item.IsDuplicate(part.idPart);
        UpdatePuzzle();
        UpdatePartPicture();
        if (WindowsController.IsShown<GetPuzzlePartWindow>())
        {
            InitWindow();
        }
    }

    public override void InitWindow()
    {
        _textOne.Term = _isDuplicate ? "GetPuzzlePartDupTitle" : "GetPuzzlePartTitle";
        _textTwo.SetTerm(_isDuplicate ? "GetPuzzlePartDupText" : "GetPuzzlePartText", DuplicateGems);
        _okButton.ResetToHide();
        DropBox();
    }

    public override void OnHide()
    {
        base.OnHide();
        _okButton.Hide();
        // Closing early keeps OnAnimationComplete from running, so the box stays in stock and its
        // part is not applied.
        StopAnimation();
    }

    private static void PlayBoxFallSound() => SoundsController.Instance.PlayGetPuzzlePartSound(GetPuzzlePartSoundType.BoxFall);

    private static void PlayBoxOpenSound() => SoundsController.Instance.PlayGetPuzzlePartSound(GetPuzzlePartSoundType.BoxOpen);

    private static void PlayPuzzleUpdateSound() => SoundsController.Instance.PlayGetPuzzlePartSound(GetPuzzlePartSoundType.PuzzleUpdate);

    private void UpdatePuzzle() => _puzzleComponent.SetData(_puzzleItem);

    private void UpdatePartPicture()
    {
        // A finished puzzle has no next level, so its duplicate part takes the cut and colour of
        // the current one.
        var level = _puzzleItem.NextLevelData ?? _puzzleItem.CurLevelData;
        var picture = SpriteConfig.Instance.GetGoodsPuzzleTexture(_puzzleItem.Goods.Icon);
        var piece = new JigsawPiece(_puzzlePart.idPart, level.PuzzlesCountToOpen);
        _partBack.Art = PuzzleItemView.PartSprite(level.PuzzleType);
        _partEmblem.Art = SpriteConfig.Instance.GetPuzzlePartSprite(level.PuzzleType);
        _partIcon.Art = picture;
        (_cell, _partBack.Region) = (piece.Cell, piece.Bounds);
        _partIcon.Region = picture is null ? Rect.Unit : PuzzleItemView.RegionOf(picture, piece.Bounds);
        _partBack.Contour = _partIcon.Contour = _partHalo.Path = _partEdge.Path = piece.Contour;
        // Scales by the cell, not the bounds, so the piece's body is PartSide wide and knobs stick
        // out. Part 0 of 4 has a cell 0.5 wide and a knob on its right: its bounds are 0.625 wide,
        // and its layers shift right by an eighth of PartSide.
        var scale = PartSide / _cell.Width;
        foreach (var layer in (Node[])[_partHalo, _partBack, _partIcon, _partEdge])
        {
            (layer.Position, layer.Size) = ((piece.Bounds.Centre - _cell.Centre) * scale, piece.Bounds.Size * scale);
        }
    }

    private void OnAnimationComplete()
    {
        // Also clears the flag that makes OpenBox refuse while this window is shown.
        PuzzleManager.Instance.DeleteBox(_boxType);
        PuzzleManager.Instance.AddOpenedPart(_puzzlePart);
        if (_isDuplicate)
        {
            // Only the effect; AddOpenedPart has already credited the gems.
            GameControllerN.Instance.PlayGemsFX(_puzzleComponent.WorldPosition, DuplicateGems);
        }

        SocialInterface.Instance.IncreasePlayerRating();
        _okButton.Show();
    }
}
