/*
 * Lets the player choose between giving and asking. Both buttons lead to ButtonClick with their
 * own state, which hides the popup and passes the state to FacebookController for the friends
 * request.
 */
using SlotClient.Game.Social.Friends;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>The gifts chooser: send free coins to friends, or ask them for theirs; the picker opens after it closes.</summary>
public sealed class GiftsPopup : Popup<GiftsPopup>
{
    /// <summary>
    /// Held in fields because a lambda written again in OnDestroy would be a different delegate and
    /// would not match the listener added in Start.
    /// </summary>
    private readonly Action _sendClick;
    private readonly Action _requestClick;

    public GiftsPopup()
    {
        _sendClick = () => ButtonClick(GiftPopupState.Gift);
        _requestClick = () => ButtonClick(GiftPopupState.Request);
    }

    public Button? SendButton { get; set; }

    public Button? RequestButton { get; set; }

    public void ButtonClick(GiftPopupState state)
    {
        HideObject();
        FacebookController.DelayedFriendsRequest(state);
    }

    protected override void Start()
    {
        base.Start();
        SendButton?.OnClick.AddListener(_sendClick);
        RequestButton?.OnClick.AddListener(_requestClick);
    }

    protected override void OnDestroy()
    {
        SendButton?.OnClick.RemoveListener(_sendClick);
        RequestButton?.OnClick.RemoveListener(_requestClick);
        base.OnDestroy();
    }
}
