/*
 * Shows a friend's round photo that rises from the likes button and fades. A picture comes in
 * through UpdateAvatar or LoadPhoto, which then call TryStartAnimation; if that allows it, the
 * photo plays, and OnEndLikeAnimation asks for the next showing. The state in _isPlaying,
 * _currentFriendId and _endTimeOfLastAnimation is shared with the heart.
 */
namespace Hayloft.Game.Farm;

// The friend's photo can rise from the likes button in place of a heart. Nothing asks for that at present.
public sealed partial class LikeFX
{
    private readonly Sprite _photo = new() { Size = new(72), Radius = 36, Active = false };

    public void UpdateAvatar(Art icon, string id)
    {
        // An answer for anyone but the current friend is ignored; the matching one also ends the
        // listening.
        if (id == _currentFriendId)
        {
            SocialInterface.OnGetFriendAvatar.Remove(UpdateAvatar);
            (_photo.Art, _photo.Tint) = (icon, Colour.White);
            TryStartAnimation();
        }
    }

    public IEnumerable<Wait> LoadPhoto(string photoUrl)
    {
        var request = WebRequest.Get(photoUrl);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is null && (_photo.Art = Art.Decode(request.Bytes)) is not null)
        {
            Helper.SavePhotoToLocalCache(request.Bytes, _currentFriendId);
            _photo.Tint = Colour.White;
        }

        TryStartAnimation();
    }

    public void TryStartAnimation()
    {
        // _endTimeOfLastAnimation starts at the default DateTime, so the first showing has no
        // delay to wait out.
        var rested = ServerTime.Instance.Now() - _endTimeOfLastAnimation;
        if (!_isPlaying && LikesMenuButton.IsActiveInScene && rested.TotalSeconds >= Settings.likeAnimationDelay)
        {
            PlayLikeAnimation();
        }
    }

    public void PlayLikeAnimation()
    {
        _isPlaying = true;
        PlayPhotoStartAnimation();
    }

    /// <summary>
    /// Alpha goes back to 1 because the previous showing faded it to 0.
    /// </summary>
    public void PlayPhotoStartAnimation()
    {
        (_photo.Active, _photo.Alpha, _photo.WorldPosition) = (true, 1, LikesMenuButton.WorldPosition);
        _photo.MoveTo(_photo.Position - new Vector2(0, 110), 0.5f, Ease.OutBack).Then(1).FadeTo(0, 0.3f).OnComplete(OnEndLikeAnimation);
    }

    public void OnEndLikeAnimation()
    {
        (_photo.Tint, _isPlaying) = (Palette.Red, false);
        AskForNextShowing();
    }
}
