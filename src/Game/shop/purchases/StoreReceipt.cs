namespace SlotClient.Game.Shop.Purchases;

/// <summary>Reads a store receipt: its "Payload" and, inside that, the signed data "json" and its "signature".</summary>
public static class StoreReceipt
{
    /// <summary>The signed data and the signature; a member that is missing or unreadable is empty, and the server decides.</summary>
    public static (string Json, string Signature) Read(string? receipt)
    {
        var payload = Member(receipt, "Payload");
        return (Member(payload, "json"), Member(payload, "signature"));
    }

    private static string Member(string? text, string name)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(name, out var value)
                && value.ValueKind == JsonValueKind.String
                ? value.GetString() ?? string.Empty
                : string.Empty;
        }
        catch (JsonException)
        {
            return string.Empty;
        }
    }
}
