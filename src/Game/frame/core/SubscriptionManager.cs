namespace SlotClient.Game.Frame.Core;

/// <summary>Named scopes of revocable callbacks, so a screen cancels every completion it handed out in one call.</summary>
public sealed class SubscriptionManager : Singleton<SubscriptionManager>
{
    private readonly Dictionary<string, SubscriptionScope> _scopeDictionary = new(StringComparer.Ordinal);

    /// <summary>A new subscription holding the callback.</summary>
    public static Subscription GetSubscription(Action? action) => new(action);

    /// <summary>The scope of that name, created empty on first use.</summary>
    public SubscriptionScope GetScope(string scopeName)
    {
        if (!_scopeDictionary.TryGetValue(scopeName, out var scope))
        {
            scope = new SubscriptionScope();
            _scopeDictionary[scopeName] = scope;
        }

        return scope;
    }

    /// <summary>Disposes the scope and forgets its name; nothing when there is no such scope.</summary>
    public void DisposeScope(string scopeName)
    {
        if (_scopeDictionary.Remove(scopeName, out var scope))
        {
            scope.Dispose();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var scope in _scopeDictionary.Values)
        {
            scope.Dispose();
        }

        _scopeDictionary.Clear();
    }
}
