/*
 * Binds the invite button when the popup starts and unbinds it with the popup's other events.
 */
using SlotClient.Game.Social.Friends;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>An invite offer: its button opens the social network's invitation and closes the popup.</summary>
public abstract class InviteOffer<T> : Popup<T>
    where T : InviteOffer<T>
{
    private readonly Action _invite;

    protected InviteOffer()
    {
        // Kept in a field so that adding and removing the listener use the same delegate.
        _invite = InviteFriends;
    }

    public Button? InviteButtons { get; set; }

    public void InviteFriends()
    {
        // The invitation is requested before the popup starts hiding.
        InviteFriendsHelper.InviteFriend(null, null);
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        InviteButtons?.OnClick.AddListener(_invite);
    }

    protected override void RemoveEvents()
    {
        InviteButtons?.OnClick.RemoveListener(_invite);
        base.RemoveEvents();
    }
}
