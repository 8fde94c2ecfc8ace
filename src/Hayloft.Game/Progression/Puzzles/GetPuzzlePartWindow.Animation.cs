/*
 * Plays the opening of a box. DropBox resets the nodes and starts the clip, whose events reach
 * OnClipEvent; the opening leads to RevealPart, a timeline that ends in LandPart. That updates the
 * puzzle and has ShowPrize fill the pill before it appears.
 */
namespace Hayloft.Game.Progression;

// The box's own clip falls, shakes and bursts; its events start the rest.
public sealed partial class GetPuzzlePartWindow
{
    private void DropBox()
    {
        // Stops what still runs from an earlier box, which would go on moving the nodes that are
        // reset below.
        StopAnimation();
        foreach (var hidden in (Node[])[_banner, _puzzleComponent, _part, _rays, _prize])
        {
            hidden.Collapse();
        }

        (_textTwo.Alpha, _partEmblem.Alpha, _animator.Alpha, _animator.Position, _spotlight.Alpha) = (0, 1, 1, BoxLanding, 1);
        _animator.Art = Art.Load(_boxType switch
        {
            PuzzleBox.Common => "boxes/common",
            PuzzleBox.Super => "boxes/super",
            _ => "boxes/gem",
        });
        // Boxes other than Common share the super clip and differ in their art.
        _animator.Play(_boxType == PuzzleBox.Common ? "BoxCommon" : "BoxSuper");
    }

    private void StopAnimation()
    {
        _part.KillTweens();
        _animator.Stop();
    }

    private void OnClipEvent(string name)
    {
        // An event not named Land opens the box, so a further event added to a clip would start
        // the reveal too.
        if (name == "Land")
        {
            PlayBoxFallSound();
            _dust.Play();
        }
        else
        {
            PlayBoxOpenSound();
            RevealPart();
        }
    }

    private void RevealPart()
    {
        _stars.Play();
        (_part.Position, _part.Alpha, _part.Rotation) = (BoxLanding, 1, -40);
        // The card is still collapsed here, so the slot is worked out for its final scale; the
        // picture's offset lies inside the card and is scaled with it.
        var pictureCentre = _puzzleComponent.Position + (_puzzleComponent.View.Position * CardScale);
        var slot = Rect.Around(pictureCentre, new(PuzzleItemView.Side * CardScale)).Portion(_cell);
        _sparkles.Position = slot.Centre;
        // The flight starts at 0.85 and takes 0.35, so LandPart follows at 1.2 s. Dividing the
        // slot's width by PartSide shrinks the part to its cell.
        _part.Animate()
            .MoveTo(PartOnShow, 0.4f, Ease.OutBack).ScaleTo(1, 0.4f, Ease.OutBack).RotateTo(0, 0.4f)
            .On(_rays).ScaleTo(1, 0.4f).FadeTo(1, 0.3f)
            .On(_spotlight).FadeTo(0, 0.4f)
            .At(0.15f).On(_puzzleComponent).ScaleTo(CardScale, 0.3f, Ease.OutBack).FadeTo(1, 0.2f)
            .On(_banner).ScaleTo(1, 0.3f, Ease.OutBack).FadeTo(1, 0.2f)
            .On(_animator).MoveYTo(BoxLanding.Y + 220, 0.4f)
            .At(0.6f).FadeTo(0, 0.25f)
            .At(0.85f).On(_part).MoveTo(slot.Centre, 0.35f, Ease.InBack).ScaleTo(slot.Width / PartSide, 0.35f, Ease.InQuad)
            .On(_partEmblem).FadeTo(0, 0.2f)
            .OnComplete(LandPart);
    }

    private void LandPart()
    {
        // Read before the update: the comparison below sees just a rise between the two reads.
        var levelBefore = _puzzleItem.Level;
        OnAnimationComplete();
        UpdatePuzzle();
        PlayPuzzleUpdateSound();
        _sparkles.Play();
        var landing = _part.Animate()
            .FadeTo(0, 0.2f)
            .On(_textTwo).FadeTo(1, 0.2f)
            .On(_puzzleComponent).ScaleTo(CardScale * 1.07f, 0.08f).At(0.08f).ScaleTo(CardScale, 0.25f, Ease.OutBack);
        ShowPrize(isLevelUp: _puzzleItem.Level > levelBefore);
        // Added after ShowPrize, so the pill appears with its text set; At(0) starts it along with
        // the part's fade.
        landing.At(0).On(_prize).FadeTo(1, 0.15f).ScaleTo(1, 0.35f, Ease.OutBack);
    }

    /// <summary>What the part has brought: gems, a step towards the next level, or that level.</summary>
    private void ShowPrize(bool isLevelUp)
    {
        // After a level-up the current level tells what was won; otherwise the next one gives the
        // target, as in 3/9. A duplicate, or a level that is null, shows gems instead.
        var level = isLevelUp ? _puzzleItem.CurLevelData : _puzzleItem.NextLevelData;
        if (_isDuplicate || level is null)
        {
            (_prize.Icon.Art, _prize.Label.Text) = (SpriteConfig.Instance.iconGems, $"+{DuplicateGems}");
            return;
        }

        _prize.Icon.Art = SpriteConfig.Instance.GetPuzzlePartSprite(level.PuzzleType);
        if (!isLevelUp)
        {
            _prize.Label.Text = $"{_puzzleItem.OpenedParts.Count}/{level.PuzzlesCountToOpen}";
            return;
        }

        _confetti.Play();
        _textTwo.Term = "PuzzleFinished";
        _prize.Label.SetTerm(
            level.PuzzleType == PuzzleType.Simple ? "PuzzleUnlocked" : "PuzzleIncomeRaised",
            PuzzleItemView.BonusText(_puzzleItem.GetGoldMultiplier()));
    }
}
