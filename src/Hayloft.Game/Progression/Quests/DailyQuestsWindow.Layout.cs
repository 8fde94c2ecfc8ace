/*
 * Builds the quests window once: the timer, the picture for an empty day, the rows, the invite
 * quest and the gem burst. The rows get no quest or place here; InitWindow activates, fills and
 * places them through RowY.
 */
namespace Hayloft.Game.Progression;

public sealed partial class DailyQuestsWindow
{
    private const float DistanceBetweenQuests = DailyQuestItem.Height + 18;
    private const float TimerRoom = 104;

    private readonly FacebookDailyQuestItem _facebookQuestItem;
    private readonly Node _noQuestsImage;
    private readonly Label _timerText;
    private readonly Particles _burst;

    public DailyQuestsWindow()
    {
        Fades = true;
        // At least one row is built even if the settings ask for 0, because ProcessFacebookQuest
        // reaches for the first row unconditionally.
        var rows = Math.Max(1, GameConfig.Instance.dailyQuestsSettings.numberOfQuests);
        DailyQuestsItems = [.. Enumerable.Range(0, rows).Select(_ => new DailyQuestItem())];
        Frame("DailyQuestsTitle", new(640, (rows * DistanceBetweenQuests) + TimerRoom + 12));
        // Offsets count from the middle of Content, so this puts the pill halfway down the timer's
        // strip, 2 lower.
        var timer = new Pill("icons/clock", new(520, 54)) { Y = ((TimerRoom - Content.Size.Y) / 2) + 2 };
        _timerText = timer.Label;
        Content.Children.Add(
        [
            timer,
            _noQuestsImage = new Column
            {
                Name = "NoQuests",
                Y = TimerRoom / 2,
                Spacing = 10,
                Children =
                {
                    new Sprite("pictures/sleeping") { Size = new(532, 336) },
                    new InkLabel { Term = "DailyQuestsEmpty", Size = new(540, 130), FontSize = 30 },
                },
            },
            .. DailyQuestsItems,
            _facebookQuestItem = new FacebookDailyQuestItem { Y = RowY(0), Active = false },
            _burst = new Particles(Art.Load("icons/gem")) { BurstCount = 16, ParticleSize = 48, Speed = (220, 520), Gravity = 900 },
        ]);
    }

    /// <summary>
    /// The middle of row 0 lies half a row below the timer's strip, and each further row one row
    /// height plus 18 lower.
    /// </summary>
    private float RowY(int index) => ((DailyQuestItem.Height - Content.Size.Y) / 2) + TimerRoom + (index * DistanceBetweenQuests);
}
