/*
 * Draws the switch as a track with a round knob, and ShowValue turns IsOn into the track's colour
 * and the knob's side.
 */
namespace Hayloft.Game.UI;

/// <summary>An on-off switch.</summary>
public sealed class Toggle : Switch
{
    private readonly Plate _track = new() { Size = new(104, 52), Radius = 26 };
    private readonly ButtonFace _knob = new(Palette.Paper) { IsRound = true, Size = new(56, 62) };

    public Toggle()
    {
        Size = new(112, 64);
        Children.Add([_track, _knob]);
        Components.Add(new ButtonSound());
        // The parts start without the colour and offset of either state, so the first look is set
        // here.
        ShowValue();
    }

    protected override void ShowValue() => (_track.Colour, _knob.X) = IsOn ? (Palette.Green, 26) : (Palette.Sand, -26);
}
