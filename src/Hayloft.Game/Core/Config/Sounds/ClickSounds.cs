namespace Hayloft.Game.Internal;

/// <summary>Each list of slot clicks must hold at least one clip.</summary>
public sealed class ClickSounds
{
    public AudioClip? UIClick { get; set; }

    public AudioClip? longtapClickOne { get; set; }

    public AudioClip? longtapClickTwo { get; set; }

    public AudioClip? longtapClickThree { get; set; }

    public AudioClip? longtapClickFour { get; set; }

    public AudioClip[] slotClickPlant { get; set; } = [];

    public AudioClip[] slotClickAnimal { get; set; } = [];

    public AudioClip[] slotClickWater { get; set; } = [];
}
