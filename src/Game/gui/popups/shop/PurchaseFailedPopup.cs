using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>Tells that a purchase did not go through; offers to buy the same position again or to mail support.</summary>
public sealed class PurchaseFailedPopup : Popup<PurchaseFailedPopup>
{
    private bool _hidden;

    /// <summary>Raised when the popup is closed with its close button.</summary>
    public static event Action? PurchaseRetryingCanceled;

    public Engine.UI.Button? SupportButton { get; set; }

    public Engine.UI.Button? RetryButton { get; set; }

    public void SupportClick()
    {
        if (ModelContainer.Instance is { } models)
        {
            OpenUrlHelper.OpenUrl(models.Static.GetMailSupportUrl(models.User.UserId.Value, string.Empty));
        }
    }

    /// <summary>Buys the stored current purchase again (also after a restart) and hides.</summary>
    public void RetryClick()
    {
        var position = PurchaseSystem.Instance?.CurrPurchase;
        HideObject();
        if (position is not null)
        {
            PurchaseSystem.Buy(position);
        }
    }

    public override void CloseButtonClick()
    {
        base.CloseButtonClick();
        PurchaseRetryingCanceled?.Invoke();
    }

    public override void HideObject()
    {
        SupportButton?.OnClick.RemoveListener(SupportClick);
        RetryButton?.OnClick.RemoveListener(RetryClick);
        if (!_hidden)
        {
            _hidden = true;
            PurchaseSystem.InvokeFailPopupClose();
        }

        base.HideObject();
    }

    protected override void Start()
    {
        base.Start();
        SupportButton?.OnClick.AddListener(SupportClick);
        RetryButton?.OnClick.AddListener(RetryClick);
    }
}
