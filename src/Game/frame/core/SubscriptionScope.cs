namespace SlotClient.Game.Frame.Core;

/// <summary>A named group of subscriptions revoked together; it stays usable after being disposed.</summary>
public sealed class SubscriptionScope
{
    private readonly List<Subscription> _subscriptionList = [];

    /// <summary>Subscriptions currently in the scope.</summary>
    public int Count => _subscriptionList.Count;

    /// <summary>Appends a subscription.</summary>
    public void Add(Subscription subscription)
    {
        ArgumentNullException.ThrowIfNull(subscription);
        _subscriptionList.Add(subscription);
    }

    /// <summary>Empties every subscription, in order, then the list.</summary>
    public void Dispose()
    {
        for (var i = 0; i < _subscriptionList.Count; i++)
        {
            _subscriptionList[i].Dispose();
        }

        _subscriptionList.Clear();
    }
}
