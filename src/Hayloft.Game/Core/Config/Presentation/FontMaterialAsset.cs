namespace Hayloft.Game.Core;

public sealed class FontMaterialAsset
{
    /// <summary>Name of the language that this entry serves.</summary>
    public string fontName { get; set; } = "";

    /// <summary>Name of the font family.</summary>
    public string fontAsset { get; set; } = "";
}
