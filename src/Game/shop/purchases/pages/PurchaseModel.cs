using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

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
        if (string.IsNullOrEmpty(json))
        {
            return model;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return model;
            }

            var root = document.RootElement;
            model.app_id = Read(root, "app_id");
            model.developer_payload = Read(root, "developer_payload");
            model.payment_id = Read(root, "payment_id");
            model.product_id = Read(root, "product_id");
            model.purchase_time = Read(root, "purchase_time");
            model.purchase_token = Read(root, "purchase_token");
            model.signed_request = Read(root, "signed_request");
        }
        catch (JsonException)
        {
        }

        return model;
    }

    private static string Read(JsonElement root, string name) => root.TryGetProperty(name, out var value) && value.ValueKind switch
    {
        JsonValueKind.String or JsonValueKind.Number => true,
        _ => false,
    }
        ? (value.ValueKind == JsonValueKind.String ? value.GetString() ?? string.Empty : value.GetRawText())
        : string.Empty;
}
