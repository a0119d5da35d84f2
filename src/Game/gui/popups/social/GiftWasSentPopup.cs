/*
 * Confirms a sent gift or request by showing the title that matches the state in its input, and
 * closes on OK.
 */
using SlotClient.Game.Social.Friends;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>The confirmation that the share server took the gifts or requests.</summary>
public sealed class GiftWasSentPopup : Popup<GiftWasSentPopup>
{
    public Button? OkButton { get; set; }

    public GameObject? GiftTitle { get; set; }

    public GameObject? RequestTitle { get; set; }

    public GiftPopupState State { get; private set; }

    protected override void Start()
    {
        // Input that is null or not a GiftPopupInfo counts as a gift, so one of the two titles is
        // chosen even when the popup is opened without data.
        State = (InputData as GiftPopupInfo)?.State ?? GiftPopupState.Gift;
        GiftTitle?.SetActive(State == GiftPopupState.Gift);
        RequestTitle?.SetActive(State == GiftPopupState.Request);
        base.Start();
        OkButton?.OnClick.AddListener(HideObject);
    }

    protected override void OnDestroy()
    {
        OkButton?.OnClick.RemoveListener(HideObject);
        base.OnDestroy();
    }
}
