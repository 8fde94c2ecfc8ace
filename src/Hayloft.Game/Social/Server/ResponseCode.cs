namespace Hayloft.Game.Social;

public enum ResponseCode
{
    NoProfile = 85,
    Success = 200,
}
