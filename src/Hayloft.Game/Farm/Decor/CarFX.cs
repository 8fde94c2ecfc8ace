namespace Hayloft.Game.Farm;

/// <summary>The delivery car. No scene has one at present.</summary>
public sealed class CarFX() : Skeleton("map/car")
{
    private Vector2 _resetPosition;

    public void PlayFX(CarFXState state) => Play(state.ToString(), loop: state == CarFXState.VegetablesIdle);

    public void HideCar() => (Active, Position) = (false, _resetPosition);

    /// <summary>For a clip's event; nothing follows from it.</summary>
    public void OnCarSeedsCome()
    {
    }

    /// <inheritdoc cref="OnCarSeedsCome"/>
    public void OnCarVegetablesOut()
    {
    }

    protected override void Awake() => _resetPosition = Position;
}
