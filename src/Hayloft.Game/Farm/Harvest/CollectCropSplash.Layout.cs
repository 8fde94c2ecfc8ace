/*
 * Builds the splash in its constructor and leaves it hidden, ready for Show. A backdrop over the
 * whole stage carries the rays, the glow and the seed picture. Title, text, button and confetti
 * are its siblings, not its children, so the backdrop can fade in alone while they wait their
 * turn.
 */
namespace Hayloft.Game.Farm;

public sealed partial class CollectCropSplash
{
    /// <summary>
    /// In stage coordinates. Celebrate scatters the seeds round this point, on which the rays and
    /// the glow are centred too.
    /// </summary>
    private static readonly Vector2 _seedSpawnPoint = new(Stage.Centre.X, 580);

    private readonly Node _back;
    private readonly Node _title;
    private readonly Label _description;
    private readonly Particles _confetti;

    public CollectCropSplash()
    {
        Active = false;
        // Children of _back are placed relative to it, so the stage position becomes an offset
        // from the centre; its X comes to 0.
        var middle = _seedSpawnPoint - Stage.Centre;
        Children.Add(
        [
            _back = new Box
            {
                Position = Stage.Centre,
                Size = Stage.Everywhere,
                Colour = Colour.Hex(0x3f9d4a),
                Touchable = true,
                Children =
                {
                    new Rays(1500) { Position = middle, Tint = Palette.Gold, Alpha = 0.7f },
                    new Sprite("fx/glow", 620) { Position = middle, Tint = Palette.Cream },
                    new Sprite("bonuses/seed", 340) { Position = middle + new Vector2(0, 90) },
                },
            },
            _title = new Ribbon(620) { Position = new(Stage.Centre.X, 250), Title = { Term = "CollectCropSplashTitle" } },
            _description = new OutlinedLabel { Position = new(Stage.Centre.X, 920), Size = new(620, 150), FontSize = 48, OutlineWidth = 5 },
            OkButton = new UIButton
            {
                Term = "CollectCropSplashButton",
                Position = new(Stage.Centre.X, 1060),
                Size = new(380, 104),
                Clicked = Hide,
            },
            _confetti = new Confetti { Position = new(Stage.Centre.X, 250), Size = new(480, 20) },
        ]);
        // Comes last, because it works on the nodes made above.
        Reset();
    }

    public UIButton OkButton { get; }
}
