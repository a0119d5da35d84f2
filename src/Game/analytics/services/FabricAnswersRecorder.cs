namespace SlotClient.Game.Analytics.Services;

/// <summary>The desktop's Fabric Answers: every call becomes a line of the analytics log.</summary>
public sealed class FabricAnswersRecorder : IFabricAnswers
{
    public const string Service = "fabric";

    public void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> attributes) => AnalyticsLog.Write(Service, "custom", name, attributes);

    public void Purchase(decimal? price, string currency, bool success, string itemName, string itemType) => AnalyticsLog.Write(Service, "purchase", itemName,
        [new("price", price is { } p ? (double)p : null), new("currency", currency), new("success", success), new("item_type", itemType)]);
}
