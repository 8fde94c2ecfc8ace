namespace Hayloft.Game.Core;

/// <summary>Gives the button it is attached to its click.</summary>
public sealed class ButtonSound : Component, IClickHandler
{
    public ClickSoundType sound { get; set; }

    public void OnPointerClick(PointerEvent touch) => SoundsController.Instance.PlayClickSound(sound);
}
