namespace Hayloft.Engine;

/// <summary>A button that flips a value. Setting <see cref="IsOn"/> from code does not call <see cref="Changed"/>.</summary>
public abstract class Switch : Button
{
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    protected abstract void ShowValue();

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
