/*
 * Follows the user model's ticket count from Start to OnDestroy, passing each value it receives to
 * SetValue.
 */
using R3;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>The player's mini-game tickets: the counter shows while there is at least one.</summary>
public sealed class TicketCounter : Component
{
    private IDisposable? _subscription;

    public GameObject? CounterObject { get; set; }

    public Text? Counter { get; set; }

    public void SetValue(int value)
    {
        CounterObject?.SetActive(value > 0);
        if (Counter is not null)
        {
            Counter.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Lasts only until the next SetValue, which decides visibility again from the count.
    /// </summary>
    public void SetVisible(bool visible) => CounterObject?.SetActive(visible);

    protected override void Start()
    {
        // Without a user model at this moment nothing is subscribed, and there is no later retry.
        if (ModelContainer.Instance?.User is { } user)
        {
            _subscription = user.TicketCount.Subscribe(this, static (count, counter) => counter.SetValue(count));
        }
    }

    protected override void OnDestroy()
    {
        // Keeps later counts from reaching a destroyed counter.
        _subscription?.Dispose();
        _subscription = null;
    }
}
