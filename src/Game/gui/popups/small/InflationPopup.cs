namespace SlotClient.Game.Gui.Popups.Small;

/// <summary>Tells the player the shop's coin packs grew with his new level; Go opens the shop on its coins.</summary>
public sealed class InflationPopup : Popup<InflationPopup>
{
    /// <summary>Seconds the popup takes to close.</summary>
    public const float HideDelay = 0.8f;

    private readonly Action _goAction;

    public InflationPopup()
    {
        _goAction = GoClick;
    }

    /// <summary>The button that opens the shop (set in the template).</summary>
    public Button? GoButton { get; set; }

    /// <summary>Closes the popup, then opens the shop on its coins tab.</summary>
    public void GoClick()
    {
        HideObject();
        ShopPopup.OpenShop(0);
    }

    protected override void Start()
    {
        base.Start();
        DelayForClose = HideDelay;
        GoButton?.OnClick.AddListener(_goAction);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GoButton?.OnClick.RemoveListener(_goAction);
    }
}
