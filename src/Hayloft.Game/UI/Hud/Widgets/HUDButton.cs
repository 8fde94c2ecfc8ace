namespace Hayloft.Game.UI;

/// <summary>A HUD element that pops in and out, and squashes under the finger.</summary>
public class HUDButton : Node, IPressHandler
{
    private Sprite? _image;
    private Button? _button;
    private ButtonWindow? _buttonWindow;
    private Tween? _lastSequence;

    /// <summary>An element with no face and no click of its own.</summary>
    public HUDButton() => Children.Add(Look);

    /// <summary>A button that opens a window.</summary>
    public HUDButton(string icon, float side, Colour colour, ButtonWindow.WindowType target)
        : this() => Dress(icon, side, colour, _buttonWindow = new ButtonWindow { targetWindow = target });

    public HUDButton(string icon, float side, Colour colour, Action clicked)
        : this() => Dress(icon, side, colour, _button = new Button { Clicked = clicked });

    public bool interactable
    {
        get => _buttonWindow?.interactable ?? _button?.Interactable ?? field;
        set
        {
            field = value;
            _buttonWindow?.interactable = value;
            _button?.Interactable = value;
        }
    } = true;

    /// <summary>The face and its icon.</summary>
    protected Node Look { get; } = new() { Name = "Look" };

    /// <summary>What fades as the element comes and goes.</summary>
    protected virtual Node Fading => Look;

    public void OnPointerDown(PointerEvent touch) => OnOnPointerDown();

    public void OnPointerUp(PointerEvent touch) => OnOnPointerUp();

    public bool IsShowHideAnimationActive() => _lastSequence is { IsPlaying: true };

    public void UpdateSprite(Art sprite) => _image?.Art = sprite;

    /// <summary>Rebinds the icon, the plain button and the window button, given in that order.</summary>
    public virtual void UpdateInfo(IReadOnlyList<Node?> parts) =>
        (_image, _button, _buttonWindow) = ((Sprite?)parts[0], (Button?)parts[1], (ButtonWindow?)parts[2]);

    public void Show()
    {
        // Its own flag counts, not its group's: else each call would replay the pop of a button in a hidden group.
        _lastSequence?.Kill(complete: true);
        if (!Active)
        {
            Active = true;
            PlayShowAnimation();
        }
    }

    public void Hide()
    {
        var isUnseen = !Active || Fading.Alpha == 0;
        _lastSequence?.Kill(complete: true);
        interactable = false;
        PlayHideAnimation();
        if (isUnseen)
        {
            // As between one window and the next: it must not flash up only to fade.
            _lastSequence?.Kill(complete: true);
        }
    }

    public void SetShown(bool shown)
    {
        if (shown)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public virtual void ResetToHide()
    {
        interactable = false;
        SnapTo(shown: false);
    }

    public virtual void ResetToShow()
    {
        interactable = true;
        SnapTo(shown: true);
    }

    protected void SnapTo(bool shown)
    {
        this.KillTweens();
        SetScale(Fading.Alpha = shown ? 1 : 0);
        Active = shown;
    }

    /// <summary>Makes this the animation that the next <see cref="Show"/> or <see cref="Hide"/> finishes first.</summary>
    protected void Play(Tween sequence) => _lastSequence = sequence;

    protected virtual void PlayShowAnimation() => Play(this.PopIn(Fading).OnComplete(() => interactable = true));

    protected virtual void PlayHideAnimation() => Play(this.FadeAway(Fading).OnComplete(() => Active = false));

    protected virtual void OnOnPointerDown()
    {
        Haptics.Selection();
        Squash(0.9f);
    }

    protected virtual void OnOnPointerUp() => Squash(1);

    private void Squash(float scale)
    {
        this.KillTweens(complete: true);
        if (Active)
        {
            this.ScaleTo(scale, 0.1f);
        }
    }

    private void Dress(string icon, float side, Colour colour, Node target)
    {
        var face = new ButtonFace(colour) { Size = target.Size = Size = new(side) };
        Look.Children.Add([face, _image = new Sprite(icon, side * 0.66f) { Y = face.CentreY }]);
        target.Components.Add(new ButtonSound());
        Children.Add(target);
    }
}
