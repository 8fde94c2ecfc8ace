/*
 * A round red button with a cross, which also answers to presses a little outside its own bounds.
 */
namespace Hayloft.Game.UI;

/// <summary>The round red cross.</summary>
public sealed class CloseButton : UIButton
{
    public CloseButton()
        : base(new ButtonFace(Palette.Red) { IsRound = true })
    {
        Size = new(70, 76);
        Icon = Art.Load("icons/close");
    }

    public override bool Contains(Vector2 local) => Bounds.Inflate(10).Contains(local);
}
