namespace Hayloft.Game.Farm;

/// <summary>The cloud: white and dripping while it waits, blue and pouring while it rains.</summary>
public sealed class RainCloud() : Skeleton("map/cloud", "Idle")
{
    public bool IsRaining
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Art = Art.Load(value ? "map/cloud-rain" : "map/cloud");
                Play(value ? "Active" : "Idle", loop: true);
            }
        }
    }
}
