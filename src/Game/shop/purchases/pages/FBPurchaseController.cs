using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Shop.Store;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>
/// Canvas payments of the Facebook page. A payment the dialog reports, or one the graph still lists at start-up, is
/// claimed with the game server by its id; a purchase is validated only once the server's status shows it credited.
/// The model's token and signed request stay out of every log.
/// </summary>
public sealed class FBPurchaseController : PagePurchaseController
{
    private readonly ICanvasPayments _page;
    private PurchaseModel? _pending;

    public FBPurchaseController(ICanvasPayments page, ILogger? logger)
        : base(logger)
    {
        ArgumentNullException.ThrowIfNull(page);
        _page = page;
        Init([]);
    }

    /// <summary>A payment the server confirmed, with the page's model, for analytics; not raised for developer accounts.</summary>
    public event Action<PurchaseModel>? PurchaseSuccessfull;

    /// <summary>Consumes a payment with the graph once its goods are the player's.</summary>
    public void ConfirmPurchase(string token) => _page.Graph(
        string.Format(CultureInfo.InvariantCulture, "/{0}/consume?access_token={1}", token, _page.AccessToken), "POST", static _ => { });

    /// <summary>
    /// The graph's list of payments the game server has not credited yet (the App stopped or the answer was lost after
    /// the dialog): each is claimed again, and the server credits it once.
    /// </summary>
    public int RestorePurchases(string answer)
    {
        var payments = Elements(answer, "data");
        Log.Info("[FBPurchaseController] Payments not credited yet: " + payments.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var payment in payments)
        {
            var model = PurchaseModel.FromJson(payment);
            if (model.payment_id.Length > 0)
            {
                new PagePaymentClaimRequest(model.payment_id).Send(null);
            }
        }

        return payments.Count;
    }

    /// <summary>The payment dialog's result: an error code fails the purchase, a response is validated.</summary>
    public void PayCallback(string result)
    {
        if (PageJson.Object(result) is not { } root)
        {
            RaisePurchaseFailed(PurchaseStatus.ReasonUserCancelled);
            return;
        }

        if (root.TryGetProperty("error_code", out var code) && !(code.ValueKind == JsonValueKind.Number && code.TryGetInt64(out var number) && number == 0))
        {
            var message = PageJson.Text(root, "error_message");
            RaisePurchaseFailed(message.Length > 0 ? message : PurchaseStatus.ReasonUserCancelled);
            return;
        }

        var response = root.TryGetProperty("response", out var value) ? (value.ValueKind == JsonValueKind.String ? value.GetString() ?? string.Empty : value.GetRawText()) : string.Empty;
        var model = PurchaseModel.FromJson(response);
        LogRedaction.AddSecret(model.purchase_token);
        LogRedaction.AddSecret(model.signed_request);
        RaisePurchaseProcessing(model.payment_id);
        ValidatePurchase([model, response]);
    }

    public override void ValidatePurchase(IReadOnlyList<object> values)
    {
        if (values is not { Count: > 0 } || values[0] is not PurchaseModel model)
        {
            return;
        }

        _pending = model;

        // The payment is claimed by its id; whatever the claim's answer, the fresh status tells whether it was credited.
        var claim = new PagePaymentClaimRequest(model.payment_id);
        claim.TransportFailed += () => ConfirmWithServer(model.product_id, model.payment_id);
        claim.Send(() => ConfirmWithServer(model.product_id, model.payment_id));
    }

    public override void Dispose()
    {
        PurchaseSuccessfull = null;
        base.Dispose();
    }

    protected override void Init(IReadOnlyList<object> startUpData) =>
        _page.Graph(string.Format(CultureInfo.InvariantCulture, "/app/purchases?access_token={0}", _page.AccessToken), "GET", answer => RestorePurchases(answer));

    protected override void OpenPayment(ShopPosition position) => _page.Pay(position.PurchaseId, "purchaseiap", 1, PayCallback);

    protected override void OnConfirmed(StorePurchase purchase)
    {
        if (_pending is { } model)
        {
            PurchaseSuccessfull?.Invoke(model);
        }
    }

    private static List<string> Elements(string? answer, string member)
    {
        var list = new List<string>();
        if (PageJson.Object(answer) is { } root && root.TryGetProperty(member, out var data) && data.ValueKind == JsonValueKind.Array)
        {
            foreach (var element in data.EnumerateArray())
            {
                list.Add(element.GetRawText());
            }
        }

        return list;
    }
}
