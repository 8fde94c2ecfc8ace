/*
 * Adds a heart, a like count and a pink invitation to the board that SlotBoard builds; the count
 * is plain text written by Show, so a later change in likes appears only after another Show.
 */
namespace Hayloft.Game.Farm;

/// <summary>How many friends like a slot, over an invitation to ask for more.</summary>
public sealed class LikeBoard : SlotBoard
{
    private readonly Label _likes = new InkLabel { Position = new(58, -32), Size = new(52, 44), FontSize = 34, Wraps = false };

    public LikeBoard() => Children.Add(
    [
        new Sprite("icons/heart", 46) { Position = new(8, -32) },
        _likes,
        new ButtonFace(Palette.Pink) { Y = 37, Size = new(170, 58) },
        new OutlinedLabel { Term = "SlotAskLikes", Y = 34, Size = new(138, 44), FontSize = 24 },
    ]);

    public override void Show(FarmSlotModel model)
    {
        base.Show(model);
        _likes.Text = model.Likes.Count.ToString();
    }
}
