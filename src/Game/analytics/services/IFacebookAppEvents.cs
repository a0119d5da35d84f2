namespace SlotClient.Game.Analytics.Services;

/// <summary>The social SDK's app events and purchases.</summary>
public interface IFacebookAppEvents
{
    void LogAppEvent(string name, float? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters);

    void LogPurchase(float price, string currency, IReadOnlyList<KeyValuePair<string, object?>> parameters);
}
