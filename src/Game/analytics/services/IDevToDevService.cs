/*
 * Lets callers report progress, payments and custom events without knowing the receiver;
 * DevToDevRecorder implements it by logging. No call returns anything, so a caller cannot learn
 * from here whether an event was recorded.
 */
namespace SlotClient.Game.Analytics.Services;

/// <summary>The devtodev analytics SDK as the game calls it.</summary>
public interface IDevToDevService
{
    void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters);

    void LevelUp(int level);

    void CurrentLevel(int level);

    void SocialNetworkPost(string network, string reason);

    void SocialNetworkConnect(string network);

    void Tutorial(int step);

    void RealPayment(string transactionId, float price, string itemName, string currency);

    void SendBufferedEvents();

    void InAppPurchase(string purchaseId, string purchaseType, int amount, int price, string currency);

    void CurrencyAccrual(int amount, string currencyName, string accrualType);

    void SetUserData(IReadOnlyList<KeyValuePair<string, object?>> data);
}
