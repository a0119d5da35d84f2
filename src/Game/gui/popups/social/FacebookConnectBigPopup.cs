/*
 * Offers the social log-in with two buttons: one only hides the popup, the other hides it and then
 * starts the log-in through FacebookSystem. Listeners live from Start to OnDestroy.
 */
using SlotClient.Game.Social;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>The big connect offer: connecting switches the client to the social log-in; later just closes it.</summary>
public sealed class FacebookConnectBigPopup : Popup<FacebookConnectBigPopup>
{
    private readonly Action _connectClick;

    public FacebookConnectBigPopup()
    {
        // Kept in a field so that Start and OnDestroy pass the same delegate to the button.
        _connectClick = ConnectFacebookClick;
    }

    public Button? Connect { get; set; }

    public Button? Later { get; set; }

    public void ConnectFacebookClick()
    {
        HideObject();
        FacebookSystem.LoginInFacebook();
    }

    protected override void Start()
    {
        base.Start();
        Later?.OnClick.AddListener(HideObject);
        Connect?.OnClick.AddListener(_connectClick);
    }

    protected override void OnDestroy()
    {
        Later?.OnClick.RemoveListener(HideObject);
        Connect?.OnClick.RemoveListener(_connectClick);
        base.OnDestroy();
    }
}
