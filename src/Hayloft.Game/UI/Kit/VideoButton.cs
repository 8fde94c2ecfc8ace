namespace Hayloft.Game.UI;

/// <summary>A button that is paid for by watching a video.</summary>
public sealed class VideoButton : UIButton
{
    public VideoButton() => (Icon, Colour) = (Art.Load("icons/video"), Palette.Water);
}
