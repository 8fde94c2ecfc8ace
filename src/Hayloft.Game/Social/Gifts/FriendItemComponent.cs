/*
 * Shows one person in a reusable list row and acts on a tap of its button. Either SetData fills
 * one of _friend and _gift and clears the other; Show then writes the name, enables the button
 * again and looks for a picture. Without a cached photo the row shows a placeholder while it
 * downloads the picture itself or asks the hub, whose answer comes through OnGetFriendAvatar.
 */
namespace Hayloft.Game.Social;

/// <summary>A row that shows a person. A tap opens the gift that they sent, or sends them one.</summary>
public partial class FriendItemComponent : Node, IClickHandler
{
    private FriendComponentMode _mode;
    private FriendEntry? _friend;
    private GiftEntry? _gift;
    private Routine? _loadAvatarTask;
    /// <summary>
    /// True from a cache miss until a picture arrives or a download ends. It makes OnEnable look
    /// again for a row that was filled while it was inactive.
    /// </summary>
    private bool _waitForActive;

    private static SocialInterface Hub => SocialInterface.Instance;

    private string PersonId => _friend?.Id ?? _gift?.FriendId ?? "";

    public virtual void SetData(FriendEntry info)
    {
        (_mode, _friend, _gift) = (FriendComponentMode.SendGift, info, null);
        Show(info.Name, "GiftWindowSend", "icons/mail");
    }

    public void SetData(GiftEntry info)
    {
        (_mode, _friend, _gift) = (FriendComponentMode.RecieveGift, null, info);
        Show(info.FriendName, "GiftWindowOpen", "icons/gift");
    }

    /// <summary>
    /// A tap anywhere on the row counts as one on its button; a row built without a button ignores
    /// it.
    /// </summary>
    public void OnPointerClick(PointerEvent touch) => _button?.OnPointerClick(touch);

    protected override void OnEnable()
    {
        Listen(SocialInterface.OnGetFriendAvatar, UpdateAvatar);
        if (_waitForActive)
        {
            GetAvatar();
        }
    }

    private void OnClick()
    {
        // Stays off until Show fills the row again, so a second tap cannot repeat the request.
        _button?.Interactable = false;
        if (_mode == FriendComponentMode.RecieveGift)
        {
            Hub.OpenGift(_gift!);
        }
        else
        {
            Hub.SendGiftRequest(PersonId);
        }
    }

    private void Show(string name, string buttonTerm, string buttonIcon)
    {
        if (_button is not null)
        {
            (_button.Interactable, _button.Term, _button.Icon) = (true, buttonTerm, Art.Load(buttonIcon));
        }

        _name.Text = name;
        GetAvatar();
        GameLogManager.Instance.Log($"Set Data for friend {name}");
    }

    private void GetAvatar()
    {
        // Rows are reused: what is still on its way is the picture of someone else.
        _loadAvatarTask?.Stop();
        var cached = Helper.GetFriendPhoto(PersonId);
        _avatar.Art = cached ?? SpriteConfig.Instance.odnoklassniki.defaultFriendAvatar;
        _waitForActive = cached is null;
        if (_waitForActive && IsActiveInScene)
        {
            GameLogManager.Instance.Log($"GetAvatar for friend {_name.Text}");
            TryLoadAvatar();
        }
    }

    private void TryLoadAvatar()
    {
        // A gift row has no FriendEntry of its own, so the sender is sought among the hub's
        // friends. Someone not found there, or without a picture address, is asked for by id.
        if ((_friend ?? Hub.GetFriend(PersonId)) is { Icon.Length: > 0 } person)
        {
            _loadAvatarTask = StartRoutine(LoadAvatar(person.Icon, person.Id));
        }
        else
        {
            Hub.GetUserAvatar(PersonId);
        }
    }

    private IEnumerable<Wait> LoadAvatar(string iconUrl, string id)
    {
        var download = WebRequest.Get(iconUrl);
        yield return Wait.Until(() => download.IsDone);
        // Cleared before the result is checked: a failed download keeps the placeholder, and
        // enabling the row again does not retry it.
        _waitForActive = false;
        if (download.Error is null && Art.Decode(download.Bytes) is { } picture)
        {
            Helper.SavePhotoToLocalCache(download.Bytes, id);
            UpdateAvatar(picture, id);
        }
    }

    private void UpdateAvatar(Art picture, string id)
    {
        // The signal reaches every listening row, whoever the picture shows, so a row takes only
        // the one with its own person's id.
        if (id == PersonId)
        {
            (_avatar.Art, _waitForActive) = (picture, false);
        }
    }
}
