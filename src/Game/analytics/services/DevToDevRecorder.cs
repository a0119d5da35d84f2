/*
 * Turns each call into one AnalyticsLog.Write under the same service word, choosing the call word,
 * the line's name and the parameters; no state is kept between calls.
 */
namespace SlotClient.Game.Analytics.Services;

/// <summary>The desktop's devtodev: every call becomes a line of the analytics log.</summary>
public sealed class DevToDevRecorder : IDevToDevService
{
    public const string Service = "devtodev";

    /// <summary>
    /// The list is passed on unchanged; an empty one still writes "{}".
    /// </summary>
    public void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters) => AnalyticsLog.Write(Service, "custom", name, parameters);

    /// <summary>
    /// LevelUp(5) gives the line: devtodev levelUp level {"level":5}
    /// </summary>
    public void LevelUp(int level) => AnalyticsLog.Write(Service, "levelUp", "level", [new("level", level)]);

    /// <summary>
    /// Differs from LevelUp only in the call word, which is what tells the two apart in the log.
    /// </summary>
    public void CurrentLevel(int level) => AnalyticsLog.Write(Service, "currentLevel", "level", [new("level", level)]);

    public void SocialNetworkPost(string network, string reason) =>
        AnalyticsLog.Write(Service, "socialPost", network, [new("reason", reason)]);

    /// <summary>
    /// With null parameters the line ends after the network, without a JSON object.
    /// </summary>
    public void SocialNetworkConnect(string network) => AnalyticsLog.Write(Service, "socialConnect", network, null);

    public void Tutorial(int step) => AnalyticsLog.Write(Service, "tutorial", "step", [new("step", step)]);

    public void RealPayment(string transactionId, float price, string itemName, string currency) => AnalyticsLog.Write(Service, "realPayment", itemName,
        [new("transaction_id", transactionId), new("price", price), new("currency", currency)]);

    /// <summary>
    /// Nothing is held back here, so this only records the request; "-" fills the name's place in
    /// the line.
    /// </summary>
    public void SendBufferedEvents() => AnalyticsLog.Write(Service, "sendBuffered", "-", null);

    public void InAppPurchase(string purchaseId, string purchaseType, int amount, int price, string currency) => AnalyticsLog.Write(Service, "inAppPurchase", purchaseId,
        [new("purchase_type", purchaseType), new("amount", amount), new("price", price), new("currency", currency)]);

    public void CurrencyAccrual(int amount, string currencyName, string accrualType) => AnalyticsLog.Write(Service, "currencyAccrual", currencyName,
        [new("amount", amount), new("accrual_type", accrualType)]);

    public void SetUserData(IReadOnlyList<KeyValuePair<string, object?>> data) => AnalyticsLog.Write(Service, "userData", "user", data);
}
