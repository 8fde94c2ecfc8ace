/*
 * Builds the invite quest's additions to the daily quest row and shows a stage's reward. The
 * constructor puts a puzzle view where the gems view is and an invite button where the collect
 * button is. ShowReward switches between the first two and UpdateView between the buttons, so one
 * of each pair is active.
 */
namespace Hayloft.Game.Social;

public sealed partial class FacebookDailyQuestItem
{
    private readonly Sprite _puzzleImage = new() { X = -30, Size = new(66) };
    private readonly Sprite _typeImage = new() { X = 36, Size = new(48) };
    private readonly Node _puzzleView;
    private readonly UIButton _inviteButton;

    public FacebookDailyQuestItem()
    {
        QuestIcon.Art = Art.Load("quests/invite");
        Children.Add(
        [
            _puzzleView = new Node { Position = GemsView.Position, Children = { _puzzleImage, _typeImage } },
            _inviteButton = new UIButton
            {
                Term = "GiftWindowInvite",
                Colour = Palette.Water,
                Position = CollectButton.Position,
                Size = CollectButton.Size,
                Label = { FontSize = CollectButton.Label.FontSize },
                Clicked = OnInviteButtonClick,
            },
        ]);
    }

    private void ShowReward(RewardStage stage)
    {
        GemsView.Active = stage.Type == RewardType.Gems;
        _puzzleView.Active = !GemsView.Active;
        RewardText.Text = GemsView.Active ? $"x {stage.Reward}" : "";
        // If no puzzle is found for the goods id, both pictures keep what they had.
        if (_puzzleView.Active && PuzzleManager.Instance.GetPuzzleItemById(Profile.GetPuzzleForFacebookQuest().GoodsId) is { } puzzle)
        {
            // The part shown is of the level being worked towards, or of the current one when
            // there is no next.
            var level = (puzzle.NextLevelData ?? puzzle.CurLevelData).PuzzleType;
            _puzzleImage.Art = SpriteConfig.Instance.GetGoodsPuzzleIcon(puzzle.Goods.Icon);
            _typeImage.Art = SpriteConfig.Instance.GetPuzzlePartSprite(level);
        }
    }
}
