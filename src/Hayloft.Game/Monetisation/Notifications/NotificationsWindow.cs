// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed partial class NotificationsWindow : BaseWindow
{
}
