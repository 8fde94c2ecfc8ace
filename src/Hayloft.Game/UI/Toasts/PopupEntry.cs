namespace Hayloft.Game.UI;

/// <summary>What one toast shows.</summary>
public sealed record PopupEntry(Art? PopupImage, string PopupText);
