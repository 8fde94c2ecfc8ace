namespace Hayloft.Game.Farm;

/// <summary>An amount of gold that counts up in a fountain of coins, and then makes way for the result.</summary>
public sealed class GoldCountUp : Node
{
    private const float Bounce = 0.15f;
    private const float Linger = 0.4f;

    private readonly Pill _amount = new("icons/coin", new(440, 96));
    private readonly Particles _coins = new(Art.Load("icons/coin"))
    {
        Size = new(300, 0),
        ParticleSize = 52,
        Angle = (-35, 35),
        Speed = (520, 820),
        Gravity = 1500,
        Lifetime = (0.7f, 0.95f),
    };

    public GoldCountUp() => Children.Add([_coins, _amount]);

    /// <summary>Counts from one multiple of an amount to another, in whole percent, and calls back a moment after.</summary>
    public void Play(InfInt amount, float from, float to, Action ended)
    {
        Stop();
        (Active, Alpha, _coins.Rate) = (true, 1, 24);
        _coins.Play();
        SoundsController.Instance.PlayGUISound(GUISoundsType.MoneyHUD);

        var seconds = Math.Max(0, GameConfig.Instance.multiplyOnStart.AnimationTextTime);
        Show(from);
        this.Animate().Value(from, to, seconds, Show, Ease.Linear)
            .Then().Call(Celebrate).On(_amount).ScaleTo(1.15f, Bounce)
            .Then().ScaleTo(1, Bounce)
            .Then(Linger).OnComplete(ended);

        void Show(float factor) => _amount.Label.Text = Scaled(amount, factor).ToString();
    }

    /// <summary>Fades out, after which the result pops in.</summary>
    public void GiveWayTo(Node result)
    {
        result.Collapse();
        result.Active = true;
        this.FadeTo(0, 0.2f).Then().Call(() => Active = false).On(result).ScaleTo(1.1f, 0.2f).FadeTo(1, 0.2f).Then().ScaleTo(1, 0.05f);
    }

    /// <summary>Hides at once, with no call back.</summary>
    public void Stop()
    {
        this.KillTweens();
        (Active, _amount.Scale) = (false, Vector2.One);
    }

    private static InfInt Scaled(InfInt amount, float factor)
    {
        var scaled = new InfInt(amount);
        scaled.MultiplyInPercents(factor);
        return scaled;
    }

    private void Celebrate()
    {
        _coins.Rate = 0;
        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
    }
}
