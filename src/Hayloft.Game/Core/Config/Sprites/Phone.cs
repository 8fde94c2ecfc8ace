namespace Hayloft.Game.Internal;

/// <summary>The farm's telephone, by social network.</summary>
public sealed class Phone
{
    public required Art OKphone { get; set; }

    public required Art FBphone { get; set; }
}
