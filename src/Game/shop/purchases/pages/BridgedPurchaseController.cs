using SlotClient.Game.Net.Logs;
using SlotClient.Game.Shop.Store;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>The base of the page controllers whose page opens the payment dialog itself and reports the result through its bridge.</summary>
public abstract class BridgedPurchaseController : PagePurchaseController
{
    private readonly Action<Action<bool>> _unsubscribe;
    private readonly Action<bool> _paymentCompleted;

    /// <param name="subscribe">Subscribes a handler to the bridge's payment result.</param>
    /// <param name="unsubscribe">Takes it back.</param>
    protected BridgedPurchaseController(ILogger? logger, Action<Action<bool>> subscribe, Action<Action<bool>> unsubscribe)
        : base(logger)
    {
        ArgumentNullException.ThrowIfNull(subscribe);
        _unsubscribe = unsubscribe ?? throw new ArgumentNullException(nameof(unsubscribe));
        _paymentCompleted = OnPagePaymentCompleted;
        subscribe(_paymentCompleted);
        Init([]);
    }

    /// <summary>A payment the server confirmed, for analytics; not raised for developer accounts.</summary>
    public event Action? PurchaseSuccessfull;

    public override void ValidatePurchase(IReadOnlyList<object> values) => ConfirmWithServer(CurrentProduct?.PurchaseId ?? string.Empty, string.Empty);

    public override void Dispose()
    {
        _unsubscribe(_paymentCompleted);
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
