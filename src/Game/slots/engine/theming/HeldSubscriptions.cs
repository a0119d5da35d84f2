namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>
/// Subscriptions an object keeps for as long as it lives. A machine that follows the shared free-spin or bonus state
/// must stop following it with its scene, or the next visit's state changes would reach a destroyed machine.
/// </summary>
public sealed class HeldSubscriptions : Component
{
    private readonly List<IDisposable> _held = [];

    /// <summary>Subscriptions held now.</summary>
    public int Count => _held.Count;

    /// <summary>Keeps <paramref name="subscription"/> until <paramref name="owner"/>'s object is destroyed.</summary>
    public static void Hold(Component owner, IDisposable subscription)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(subscription);
        var keeper = owner.GetComponent<HeldSubscriptions>() ?? owner.GameObject.AddComponent<HeldSubscriptions>();
        keeper._held.Add(subscription);
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < _held.Count; i++)
        {
            _held[i].Dispose();
        }

        _held.Clear();
    }
}
