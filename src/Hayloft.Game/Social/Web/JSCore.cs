// OUTLINE
namespace Hayloft.Game.OK;

public static class JSCore
{
    public static void OnApiCallback(string response) { }

    public static void StartInappPurchase(string lotId, int price, string title, string description) { }
}
