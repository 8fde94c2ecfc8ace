/*
 * Names the map buttons that SetOnMapButtonVisible can show or hide.
 */
namespace Hayloft.Game.UI;

public enum OnMapButton
{
    Banjo,
    Cloud,
}
