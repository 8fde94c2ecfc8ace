namespace Hayloft.Game.Core;

/// <summary>Marks an enumeration that a content editor should show as a set of switches.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute(int buttonsPerRow = -1) : Attribute
{
    public int numBtnsPerRow => buttonsPerRow;
}
