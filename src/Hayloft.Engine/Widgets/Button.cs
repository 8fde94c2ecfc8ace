namespace Hayloft.Engine;

/// <summary>A node that can be clicked within its <see cref="Node.Size"/>. Its children are its look.</summary>
public class Button : Node, IClickHandler
{
    public Button() => Touchable = true;

    public Action? Clicked { get; set; }

    /// <summary>While false the button still takes the touch, and does nothing with it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnInteractableChanged();
            }
        }
    } = true;

    public void OnPointerClick(PointerEvent touch)
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected virtual void OnInteractableChanged()
    {
    }
}
