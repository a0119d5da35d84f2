/*
 * Keeps a text label in step with the user's cached balance: Start subscribes to the balance
 * stream, and every value delivered is formatted and written until the component is destroyed.
 */
using System.Globalization;
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Net;

namespace SlotClient.Game.Slots.Engine;

/// <summary>Shows the displayed balance, digit-grouped, rebuilt only when it changes.</summary>
public sealed class SlotBalanceLabel : Component
{
    private IDisposable? _subscription;

    /// <summary>The label written.</summary>
    public Text? Label { get; set; }

    protected override void Start()
    {
        if (ModelContainer.Instance is { } models)
        {
            _subscription = models.User.CachedBalance.Subscribe(Show);
        }
    }

    protected override void OnDestroy() => _subscription?.Dispose();

    private void Show(long value)
    {
        if (Label is not null)
        {
            // Grouping follows the player's culture: 1234567 reads 1,234,567 under en-US.
            Label.Value = value.ToString("N0", CultureInfo.CurrentCulture);
        }
    }
}
