/*
 * Pairs the data of a choice with the tile that displays it. Show copies a NeighbourChoice into
 * the tile's parts and its switch state, and ShowValue turns that state into colours and a tick.
 */
namespace Hayloft.Sandbox;

public sealed record NeighbourChoice(Neighbour Neighbour, bool IsStranger = false)
{
    /// <summary>
    /// Part of the record's equality and hash code, so do not change it while the choice is a key
    /// in a hashed collection.
    /// </summary>
    public bool IsPicked { get; set; }
}

/// <summary>A neighbour to tick. One who is not a friend yet holds an invitation.</summary>
public sealed class NeighbourTile : Switch
{
    private readonly Plate _plate = new() { Size = new(140, 168), OutlineWidth = 3 };
    private readonly Portrait _portrait = new(92) { Y = -28 };
    private readonly Label _name = new InkLabel { Y = 50, Size = new(124, 54), FontSize = 20 };
    private readonly Sprite _tick = new("icons/check", 44) { Position = new(42, -58) };
    private readonly Sprite _invitation = new("icons/mail", 40) { Position = new(-42, 4) };

    public NeighbourTile()
    {
        Size = _plate.Size;
        Children.Add([_plate, _portrait, _name, _invitation, _tick]);
        Components.Add(new ButtonSound());
    }

    /// <summary>
    /// Copies one way only: a later change of IsOn is not written back to the choice here.
    /// </summary>
    public void Show(NeighbourChoice choice)
    {
        (_portrait.Art, _name.Text) = (choice.Neighbour.Avatar, choice.Neighbour.Name);
        (_invitation.Active, IsOn) = (choice.IsStranger, choice.IsPicked);
    }

    protected override void ShowValue() => (_plate.Colour, _tick.Active) = (IsOn ? Palette.Gold : Palette.Cream, IsOn);
}
