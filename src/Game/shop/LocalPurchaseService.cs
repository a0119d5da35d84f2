using System.Globalization;
using SlotClient.Engine.Logging;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Shop;

/// <summary>
/// The store of a desktop build without a platform store: a purchase is handed straight to the game server, which
/// validates the product against its showcase and credits it. Validation is reported only after the server's answer
/// has reached the models, so listeners read the new balance and safe.
/// </summary>
public sealed class LocalPurchaseService : IPurchaseService
{
    private ShopPosition? _pending;
    private SendQueueRequest<LocalPurchaseRequest>? _pendingRequest;

    public event Action<ShopPosition>? PurchaseValidated;

    public event Action<ShopPosition>? PurchaseFailed;

    public bool IsPurchaseInProgress => _pending is not null;

    public void Buy(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        // A request dropped from a cleared queue never reports back; its purchase failed.
        if (_pending is not null && _pendingRequest is { IsInterrupted: true })
        {
            Complete(_pending, false);
        }

        if (_pending is not null)
        {
            Log.Info("[LocalPurchaseService] A purchase is already in progress");
            return;
        }

        _pending = position;
        Log.Info(string.Format(
            CultureInfo.InvariantCulture,
            "[LocalPurchaseService] //Buy: purchaseId: {0},Price: {1}, Coins: {2}, StatusPoints: {3}//",
            position.PurchaseId,
            position.Price,
            position.TotalCount,
            position.StatusPoints));
        var purchase = new LocalPurchaseRequest(position.PurchaseId);

        // A transport failure ends the queued event without its finish; the request itself still says so.
        purchase.TransportFailed += () => Complete(position, false);
        var request = new SendQueueRequest<LocalPurchaseRequest>(purchase, false, true);
        _pendingRequest = request;
        request.Finish += () => Complete(position, !request.HasError && purchase.Success);
    }

    private void Complete(ShopPosition position, bool validated)
    {
        if (!ReferenceEquals(_pending, position))
        {
            return;
        }

        _pending = null;
        _pendingRequest = null;
        if (validated)
        {
            Log.Info("[LocalPurchaseService] Purchase validated: " + position.PurchaseId);
            PurchaseValidated?.Invoke(position);
        }
        else
        {
            Log.Warning("[LocalPurchaseService] Purchase failed: " + position.PurchaseId);
            PurchaseFailed?.Invoke(position);
        }
    }
}
