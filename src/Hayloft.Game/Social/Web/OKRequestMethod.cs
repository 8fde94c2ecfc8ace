namespace Hayloft.Game.OK;

/// <summary>The page's dialogs, spelt as its answers name them.</summary>
public enum OKRequestMethod
{
    Unknown,
    showInvite,
    prepareMidroll,
    showMidroll,
    showNotification,
    showPayment,
}
