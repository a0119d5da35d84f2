using System.Diagnostics.CodeAnalysis;

namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>One canvas payment of the Facebook page, read by member name from the page's JSON.</summary>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The members carry the page's own field names.")]
public sealed class PurchaseModel
{
    public string app_id { get; set; } = string.Empty;

    public string developer_payload { get; set; } = string.Empty;

    public string payment_id { get; set; } = string.Empty;

    public string product_id { get; set; } = string.Empty;

    public string purchase_time { get; set; } = string.Empty;

    public string purchase_token { get; set; } = string.Empty;

    public string signed_request { get; set; } = string.Empty;

    /// <summary>The model of a JSON object's text; members of another kind, or text that is no object, read as empty.</summary>
    public static PurchaseModel FromJson(string? json)
    {
        var model = new PurchaseModel();
        if (PageJson.Object(json) is { } root)
        {
            model.app_id = PageJson.Text(root, "app_id");
            model.developer_payload = PageJson.Text(root, "developer_payload");
            model.payment_id = PageJson.Text(root, "payment_id");
            model.product_id = PageJson.Text(root, "product_id");
            model.purchase_time = PageJson.Text(root, "purchase_time");
            model.purchase_token = PageJson.Text(root, "purchase_token");
            model.signed_request = PageJson.Text(root, "signed_request");
        }

        return model;
    }
}
