/*
 * Builds the row that shows one daily quest: icon, description, progress bar, reward and two
 * buttons. The constructor makes the nodes once and keeps those that change in properties, while
 * the clicks go to OnCollect and OnRefresh. ShowComplete then only recolours the card, a little
 * over halfway from paper to gold for a finished quest.
 */
namespace Hayloft.Game.Progression;

public partial class DailyQuestItem
{
    public const float Height = 176;

    private readonly Card _card;

    public DailyQuestItem()
    {
        // Set first, because the card below copies it to fill the whole row.
        Size = new(604, Height);
        var tile = new IconTile(124) { X = -224 };
        QuestIcon = tile.Icon;
        // The properties are assigned while the list is built, from top to bottom. ProgressText
        // takes its position from ProgressBar, so the bar must stay above it in the list.
        Children.Add(
        [
            _card = new Card { Size = Size },
            tile,
            DescriptionText = new InkLabel { Position = new(-16, -28), Size = new(264, 88), FontSize = 26, Align = TextAlign.Left },
            ProgressBar = new Bar { Position = new(-16, 43), Size = new(264, 38) },
            ProgressText = new OutlinedLabel { Position = ProgressBar.Position, Size = new(240, 32), FontSize = 22, Wraps = false },
            GemsView = new Node
            {
                Position = new(208, -42),
                Children =
                {
                    new Sprite("icons/gem", 52) { X = -42 },
                    (RewardText = new InkLabel { X = 35, Size = new(86, 44), FontSize = 32, Align = TextAlign.Left, Wraps = false }),
                },
            },
            CollectButton = new UIButton { Term = "DailyQuestsCollect", Position = new(208, 34), Size = new(160, 76), Clicked = OnCollect },
            RefreshButton = new HUDButton("icons/refresh", 58, Palette.Cream, OnRefresh) { Position = new(-266, 50) },
        ]);
        CollectButton.Label.FontSize = 26;
    }

    /// <summary>
    /// Has no setter, as do the other parts here, so the constructor alone can assign it and the
    /// row keeps the same nodes for whichever quest it shows.
    /// </summary>
    public UIButton CollectButton { get; }

    public HUDButton RefreshButton { get; }

    protected Sprite QuestIcon { get; }

    protected Label DescriptionText { get; }

    protected Bar ProgressBar { get; }

    protected Label ProgressText { get; }

    /// <summary>The gem with <see cref="RewardText"/> beside it, above the collect button.</summary>
    protected Node GemsView { get; }

    protected Label RewardText { get; }

    /// <summary>A row that can be collected is golden.</summary>
    protected void ShowComplete(bool isComplete) =>
        _card.Colour = isComplete ? Colour.Lerp(Palette.Paper, Palette.Gold, 0.55f) : Palette.Paper;
}
