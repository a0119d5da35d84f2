using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Social;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>
/// An offer that asks the guest to connect the social network: the connect button switches the client to the social
/// log-in, and closing runs the opener's follow-up action once the popup has gone.
/// </summary>
public abstract class OfferFBConnectBase<T> : OfferPopup<T>
    where T : OfferFBConnectBase<T>
{
    private readonly Action _connectClick;

    protected OfferFBConnectBase()
    {
        _connectClick = OnFBConnectClicked;
    }

    public Button? FbConnectBtn { get; set; }

    /// <summary>The coins granted for connecting.</summary>
    public Text? ConnectRewardValue { get; set; }

    /// <summary>Hides the popup and starts the social log-in, which reloads the login scene.</summary>
    public virtual void OnFBConnectClicked()
    {
        HideObject();
        if (ModelContainer.Instance is { } models)
        {
            models.User.LoginType = LoginType.Fb;
        }

        // The one road to the social log-in: it stores the login kind the login scene reads and reloads that scene.
        FacebookSystem.LoginInFacebook();
    }

    public override void CloseButtonClick()
    {
        base.CloseButtonClick();

        // Not tied to the popup: it is destroyed as this delay ends, and the follow-up must still run.
        var follow = InputData as Action;
        InputData = null;
        if (follow is not null)
        {
            Tween.DelayedCall(DelayForClose, follow, ignoreTimeScale: true);
        }
    }

    protected override void Start()
    {
        base.Start();
        ConvertUtil.WriteN0(ConnectRewardValue, ModelContainer.Instance?.User.ThisLevelInfo?.connectReward ?? 0);
    }

    protected override void AddEvents()
    {
        FbConnectBtn?.OnClick.AddListener(_connectClick);
        base.AddEvents();
    }

    protected override void RemoveEvents()
    {
        FbConnectBtn?.OnClick.RemoveAllListeners();
        base.RemoveEvents();
    }
}
