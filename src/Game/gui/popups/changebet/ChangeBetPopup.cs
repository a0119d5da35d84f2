using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.ChangeBet;

/// <summary>
/// Out of coins in a slot: drop to the highest bet the balance still covers, buy coins (the coins offer, else the
/// shop), or leave for the free bonuses that are ready.
/// </summary>
public sealed class ChangeBetPopup : Popup<ChangeBetPopup>
{
    private readonly List<string> _ready = [];

    /// <summary>Raised at the end of the start; live-ops events dress the popup through it.</summary>
    public static event Action<ChangeBetPopup>? PopupOpened;

    /// <summary>The player dismissed the popup; it waits for another spin before it opens again.</summary>
    public static bool PopupBeenClosed { get; set; }

    /// <summary>Where an event decoration attaches; shown only while no free bonus is ready.</summary>
    public Transform? EventSpot { get; set; }

    public Text? BonusesCountTextField { get; set; }

    public Button? ChangeBetButton { get; set; }

    public Button? SaleButton { get; set; }

    public Button? BonusSceneButton { get; set; }

    /// <summary>How many free bonuses were ready at the start.</summary>
    public int ReadyCount { get; private set; }

    public void OnChangeBetClick()
    {
        if (ModelContainer.Instance?.Slot is { } slot)
        {
            slot.SetBetAndNotify(slot.GetOtherBet());
        }

        PopupBeenClosed = false;
        HideObject();
    }

    public void OnSaleClick()
    {
        if (OfferSystem.Instance is { } offers && offers.IsExistCoinsOffer())
        {
            offers.ShowActiveCoinsOffer(OfferHelper.OtherShowTrigger);
        }
        else
        {
            ShopOpener.OpenShop(0);
        }

        PopupBeenClosed = false;
        HideObject();
    }

    public void OnBonusSceneClick()
    {
        ReadyBonuses.LoadBonusScene();
        HideObject();
    }

    public override void CloseButtonClick()
    {
        PopupBeenClosed = true;
        base.CloseButtonClick();
    }

    protected override void Start()
    {
        base.Start();
        ReadyCount = ReadyBonuses.Collect(_ready);
        BonusSceneButton?.GameObject.SetActive(ReadyCount > 0);
        EventSpot?.GameObject.SetActive(ReadyCount == 0);
        if (SaleButton is not null)
        {
            SaleButton.Interactable = ReadyCount == 0;
        }

        if (BonusesCountTextField is not null)
        {
            BonusesCountTextField.Value = ReadyCount.ToString(CultureInfo.CurrentCulture);
        }

        ChangeBetButton?.OnClick.AddListener(OnChangeBetClick);
        SaleButton?.OnClick.AddListener(OnSaleClick);
        BonusSceneButton?.OnClick.AddListener(OnBonusSceneClick);
        PopupOpened?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        ChangeBetButton?.OnClick.RemoveAllListeners();
        SaleButton?.OnClick.RemoveAllListeners();
        BonusSceneButton?.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }
}
