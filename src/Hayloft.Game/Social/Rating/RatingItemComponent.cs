/*
 * Draws a rating row on top of the friend row. SetData fills in the person, the score and the
 * background, while ShowPlace sets the place apart from it, since that depends on the other people
 * in the list.
 */
namespace Hayloft.Game.Social;

/// <summary>A row of the rating: the place, the person and the score.</summary>
public sealed class RatingItemComponent : FriendItemComponent
{
    private static readonly string[] Medals = ["icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"];

    private readonly Sprite _medal = new() { Position = new(-256, -2), Size = new(72) };
    private readonly Label _place = new NoteLabel { Position = new(-256, -2), Size = new(60, 50), FontSize = 32, Wraps = false };
    private readonly Label _ratingText;

    public RatingItemComponent()
        : base(left: -216, right: 116)
    {
        var score = new Pill("icons/puzzle", new(152, 52)) { Position = new(206, -2), Colour = Palette.Cream };
        _ratingText = score.Label;
        Children.Add([_medal, _place, score]);
    }

    public override void SetData(FriendEntry info)
    {
        var backs = SpriteConfig.Instance.ratingComponent;
        Back.Art = info == SocialInterface.Instance.PlayerProfile ? backs.playerBack : backs.friendBack;
        _ratingText.Text = $"{info.Rating}";
        base.SetData(info);
    }

    /// <summary>
    /// Places count from 1. The first three show a medal and no number, and from 4 on a number and
    /// no medal. Both are set each time, so nothing is left from an earlier place.
    /// </summary>
    public void ShowPlace(int place) =>
        (_medal.Art, _place.Text) = place <= Medals.Length ? (Art.Load(Medals[place - 1]), "") : (null, $"{place}");
}
