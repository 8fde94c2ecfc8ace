namespace Hayloft.Game.Farm;

/// <summary>The tractor on the map. It opens the harvest window, and works while the harvest lasts.</summary>
public sealed class CollectCropButton : ButtonWindow
{
    private readonly Skeleton _skeleton = new("map/harvester");
    private bool _activated;

    public CollectCropButton()
    {
        (targetWindow, Size, Active) = (WindowType.CollectCrop, new(150, 108), false);
        _skeleton.Y = 48;
        Children.Add(_skeleton);
        Components.Add(new ButtonSound());
    }

    public void Show()
    {
        // The farm asks again at every planting; a tractor that is there already stays as it is.
        if (!Active)
        {
            _skeleton.Play("Appear").Queue("Idle", loop: true);
        }

        Active = interactable = true;
    }

    public void Hide() => Active = interactable = false;

    public void Activate()
    {
        _activated = true;
        _skeleton.Play("Active", loop: true);
    }

    public void Deactivate()
    {
        _activated = false;
        _skeleton.Play("Active").Queue("Idle", loop: true);
    }

    public bool IsPlaying() => _activated;

    public override void OnPointerClick(PointerEvent touch)
    {
        Haptics.Selection();
        base.OnPointerClick(touch);
    }
}
