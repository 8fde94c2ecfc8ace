namespace Hayloft.Game.Farm;

/// <summary>A seasonal ornament. Its class says which season it belongs to.</summary>
public abstract class DecorObject : Sprite
{
    protected DecorObject(string art)
        : base(art) => Active = false;

    public void ResetTransform() => SetScale(1);
}

public sealed class HalloweenDecor(string art) : DecorObject(art);

public sealed class NewYearDecor(string art) : DecorObject(art);
