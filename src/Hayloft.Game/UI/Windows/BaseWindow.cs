namespace Hayloft.Game.UI;

/// <summary>The base of every dialog: a shade and a panel that pops in and out. See <see cref="WindowsController"/>.</summary>
public abstract partial class BaseWindow : Node
{
    private const float ShadeAlpha = 0.75f;

    private Tween? _sequence;
    private Action? _unsubscribe;

    /// <summary>From the end of the show animation until the window is deactivated.</summary>
    public bool IsVisible
    {
        get;
        protected set
        {
            field = value;
            if (value)
            {
                TutorialManager.Instance.UpdateStep(TutorialAction.OpenWindow);
            }
        }
    }

    /// <summary>The window shows and hides at once.</summary>
    protected bool AnimationDisabled { get; init; }

    /// <summary>The window fades in and out without a sound, instead of popping.</summary>
    protected bool Fades { get; init; }

    public virtual ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.BaseWindow;

    public bool IsAnimationEnabled() => !AnimationDisabled;

    public void HideWindow() => WindowsController.Hide(GetType());

    public virtual void OnShow()
    {
        // A window that is still on its way out finishes leaving first, so that it is enabled afresh.
        _sequence?.Kill(complete: true);
        BringToFront();
        Body.IgnoresPointer = false;
        if (IsAnimationEnabled())
        {
            PlayShowAnimation();
            _decorContainer?.Show();
        }
        else
        {
            IsVisible = true;
            Active = true;
        }

        InitWindow();
    }

    public virtual void OnHide()
    {
        // The second tap of a double tap must not reach the buttons of a closing window.
        Body.IgnoresPointer = true;
        StopListening();
        if (IsAnimationEnabled())
        {
            PlayHideAnimation();
            _decorContainer?.Hide();
        }
        else
        {
            Deactivate();
        }
    }

    /// <summary>The window's own set-up, at the end of every <see cref="OnShow"/>.</summary>
    public virtual void InitWindow()
    {
    }

    /// <summary>Takes the hidden pose that the show animation starts from.</summary>
    public virtual void Reset()
    {
        if (Fades)
        {
            Body.Alpha = Shade.Alpha = 0;
            return;
        }

        IsVisible = Active;
        Body.Collapse();
        CloseButton?.Collapse();
        Shade.Alpha = 0;
    }

    public virtual void PlayShowAnimation()
    {
        Active = true;
        var entrance = Fades ? Body.FadeTo(1, 0.2f) : Body.PopIn();
        _sequence = entrance.At(0).On(Shade).FadeTo(ShadeAlpha, 0.2f).OnComplete(() => IsVisible = true);
        if (!Fades)
        {
            SoundsController.Instance.PlayWindowSound(WindowSoundType.Window);
            CloseButton?.KillTweens();
            CloseButton?.PopIn();
        }
    }

    public virtual void PlayHideAnimation()
    {
        // The tutorial may be waiting to hear that the window opened, however briefly.
        _sequence?.Kill(complete: true);
        _sequence = (Fades ? Body.FadeTo(0, 0.2f) : Body.PopOut()).At(0).On(Shade).FadeTo(0, 0.2f).OnComplete(Deactivate);
        if (!Fades)
        {
            CloseButton?.KillTweens();
            CloseButton?.PopOut();
        }
    }

    /// <summary>A clip inside the window has ended. See <see cref="AnimationEndHandler"/>.</summary>
    public virtual void OnAnimationEnd()
    {
    }

    /// <summary>Subscribes until the window is hidden, not until it has faded. Call it from <see cref="OnShow"/>.</summary>
    protected void ListenWhileShown<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        _unsubscribe += () => signal.Remove(handler);
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    private void Deactivate()
    {
        IsVisible = false;
        Active = false;
    }
}
