using SlotClient.Game.Net.Logs;
using SlotClient.Game.Shop.Store;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>Payments of the VK page: the page opens its dialog and reports the result through <see cref="VKListener"/>.</summary>
public sealed class VKPurchaseController : PagePurchaseController
{
    private readonly Action<bool> _paymentCompleted;

    public VKPurchaseController(ILogger? logger)
        : base(logger)
    {
        _paymentCompleted = OnPagePaymentCompleted;
        VKListener.OnPaymentCompleted += _paymentCompleted;
        Init([]);
    }

    /// <summary>A payment the server confirmed, for analytics; not raised for developer accounts.</summary>
    public event Action? PurchaseSuccessfull;

    public override void ValidatePurchase(IReadOnlyList<object> values) => ConfirmWithServer(CurrentProduct?.PurchaseId ?? string.Empty, string.Empty);

    public override void Dispose()
    {
        VKListener.OnPaymentCompleted -= _paymentCompleted;
        PurchaseSuccessfull = null;
        base.Dispose();
    }

    protected override void Init(IReadOnlyList<object> startUpData)
    {
    }

    // The page itself opens its payment dialog.
    protected override void OpenPayment(ShopPosition position)
    {
    }

    protected override void OnConfirmed(StorePurchase purchase) => PurchaseSuccessfull?.Invoke();
}
