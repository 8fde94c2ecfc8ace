/*
 * Shows a padlock with one of two hints below it: a text for goods that come from a bonus or
 * offer, or a count of puzzle parts. Show picks the hint afresh for the goods it is given.
 */
namespace Hayloft.Game.Farm;

/// <summary>The padlock on a slot whose goods are still to be won, and what it takes to open it.</summary>
public sealed class SlotLock : Node
{
    private readonly Pill _parts = new("icons/puzzle", new(116, 40)) { Y = 34 };
    private readonly Label _specialText = new InkLabel { Size = new(164, 46), FontSize = 20 };
    private readonly Plate _special = new() { Y = 38, Size = new(184, 58) };

    public SlotLock()
    {
        _special.Children.Add(_specialText);
        Children.Add([new Sprite("icons/lock", 84) { Y = -34 }, _parts, _special]);
    }

    public void Show(GoodsData goods)
    {
        // A null term means that the goods have no special source, which leaves room for the
        // puzzle count.
        var term = goods.CropBonus switch
        {
            CropBonusType.LoginBonus => "SlotTextLoginBonus",
            CropBonusType.SpecialOffer => "SlotTextSpecialOffer",
            _ => null,
        };
        var puzzle = PuzzleManager.Instance.GetPuzzleItemById(goods.GetId());
        _special.Active = term is not null;
        // The special text wins over the puzzle, and with neither only the padlock remains.
        _parts.Active = term is null && puzzle is not null;
        if (term is not null)
        {
            _specialText.Term = term;
        }
        else
        {
            // Three opened parts of five needed read "3/5". Without a puzzle the text is a bare
            // "/", but the pill is inactive then.
            _parts.Label.Text = $"{puzzle?.OpenedParts.Count}/{puzzle?.NextLevelData?.PuzzlesCountToOpen}";
        }
    }
}
