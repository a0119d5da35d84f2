using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Shop.Store;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>
/// The base of the controllers that take payments through a social network's web page. The page's word that a
/// payment went through is only a hint: the network credits the game server itself, so the purchase counts as
/// validated only when the server's fresh user status shows a balance above the one before the payment. Tokens and
/// signed requests of the page never reach a log.
/// </summary>
public abstract class PagePurchaseController : AbstractPurchaseController
{
    private long _balanceBefore;

    protected PagePurchaseController(ILogger? logger)
        : base(logger)
    {
    }

    /// <summary>The page failed the payment, with the position and the page's reason (empty when it gives none).</summary>
    public event Action<ShopPosition, string>? PurchaseFailed;

    /// <summary>The position of the payment being made.</summary>
    public ShopPosition? CurrentProduct { get; private set; }

    public override void InitializePurchase(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        CurrentProduct = position;
        _balanceBefore = ModelContainer.Instance?.User.Balance.Value ?? 0;
        OpenPayment(position);
    }

    public override void Dispose()
    {
        PurchaseFailed = null;
        base.Dispose();
    }

    /// <summary>Asks the page to take the payment of the position.</summary>
    protected abstract void OpenPayment(ShopPosition position);

    /// <summary>The server confirmed the purchase; the controller tells its own success.</summary>
    protected abstract void OnConfirmed(StorePurchase purchase);

    /// <summary>The page's payment result: a failure ends the purchase, a success is checked with the server.</summary>
    protected void OnPagePaymentCompleted(bool success)
    {
        if (!success)
        {
            RaisePurchaseFailed(string.Empty);
            return;
        }

        RaisePurchaseProcessing(string.Empty);
        ValidatePurchase([]);
    }

    protected void RaisePurchaseFailed(string reason)
    {
        var position = CurrentProduct ?? new ShopPosition();
        PurchaseFailed?.Invoke(position, reason ?? string.Empty);
    }

    /// <summary>Asks the game server for the player's status; its balance tells whether the network credited the payment.</summary>
    protected void ConfirmWithServer(string productId, string transactionId)
    {
        var purchase = new StorePurchase(productId ?? string.Empty, transactionId ?? string.Empty, string.Empty);
        Write("ValidatePurchase: productId: " + purchase.ProductId);
        var request = new UserStatusRequest();
        request.TransportFailed += () =>
        {
            Write("ValidatePurchase: PurchaseValidationError");
            RaisePurchaseValidationError(purchase);
        };
        request.Send(() => OnStatusAnswer(request, purchase));
    }

    private void OnStatusAnswer(UserStatusRequest request, StorePurchase purchase)
    {
        var balance = ModelContainer.Instance?.User.Balance.Value ?? 0;
        var credited = request.Success && balance > _balanceBefore;
        Write("ValidatePurchase: credited by the server: " + credited.ToString(CultureInfo.InvariantCulture));
        if (!credited)
        {
            Log.Warning("[PagePurchaseController] The page reported a payment the server has not credited: " + purchase.ProductId);
            RaisePurchaseValidationError(purchase);
            return;
        }

        RaisePurchaseValidated(purchase);
        LogController.Instance?.SendLogs(LoggerType.Purchase, TrackLogType.PurchaseSuccessful);
        if (!SettingsManager.IsUserDev())
        {
            OnConfirmed(purchase);
        }
    }
}
