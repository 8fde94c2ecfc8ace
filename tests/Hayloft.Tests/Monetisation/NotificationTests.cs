/*
 * Checks which notifications are scheduled when the game is paused, when they arrive, and that
 * resuming cancels them. The desktop sandbox lists those that have arrived, while Pending gives
 * the ids still waiting.
 */
namespace Hayloft.Tests.Monetisation;

public sealed class NotificationTests
{
    private const int Gold = NotificationsManager.GoldId;
    private const int Reminder = NotificationsManager.ReminderId;
    private const int Rain = NotificationsManager.RainEndedId;

    private static IEnumerable<int> Pending => NotificationScheduler.Instance.Pending.Select(notification => notification.Id);

    [Fact]
    public void Each_arrives_when_it_falls_due_and_the_reminder_returns_every_two_days()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.Profile.ActivateRain();
        game.Jump(TimeSpan.FromHours(3));
        var gold = game.Farm.GetAmountOfGoldAfter(TimeSpan.FromHours(4));
        game.Pause();

        (double Hours, int[] Arrive)[] timeline =
        [
            (0.9, []), (0.2, [Rain]),
            (2.8, []), (0.2, [Gold]),
            (19.8, []), (0.2, [Reminder]),
            (47.8, []), (0.2, [Reminder]),
            (500, [Reminder]),
        ];
        // Each short step straddles a due time. Counted from the pause, the rain notice comes at
        // about 1 hour, the gold at 4, and the reminder at 24 and again at 72. The final jump of
        // 500 hours spans many reminders but delivers one.
        foreach (var (hours, arrive) in timeline)
        {
            var seen = game.Desktop.Notifications.Count;
            game.Jump(TimeSpan.FromHours(hours));
            game.Step(5);
            Assert.Equal(arrive, game.Desktop.Notifications.Skip(seen).Select(notification => notification.Id));
        }

        // Gold arrives second, after the rain, and names the amount predicted before the pause for
        // four hours later.
        Assert.Contains(gold.ToString(), game.Desktop.Notifications[1].Message);
    }

    [Fact]
    public void An_empty_dry_farm_gets_only_the_reminder_and_resuming_cancels_it()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("slots", new() { ["0"] = new JsonObject { ["isEmpty"] = true } }));
        game.Pause();
        Assert.Equal([Reminder], Pending);

        game.Resume();
        // Five days would be enough for the reminder that was pending before the resume.
        game.Jump(TimeSpan.FromDays(5));
        Assert.Empty(game.Desktop.Notifications);
    }

    [Fact]
    public void Nothing_is_scheduled_until_the_notice_has_been_closed()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("profile", new() { ["notificationWindowShown"] = false }));
        game.Pause();
        Assert.Empty(Pending);
        game.Resume();

        // With this gold the notice comes up, and closing it is what allows the next pause to
        // schedule anything.
        game.Profile.AddGold(new(50_000));
        game.Settle();
        game.TapAndSettle(game.Button("ButtonOk", game.Window<NotificationsWindow>()));
        game.Pause();
        Assert.Equal([Gold, Reminder], Pending);

        game.Relaunch();
        Assert.False(WindowsController.IsShown<NotificationsWindow>());
    }
}
