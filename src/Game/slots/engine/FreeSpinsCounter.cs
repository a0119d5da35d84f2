using System.Globalization;
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame;
using SlotClient.Game.Net;

namespace SlotClient.Game.Slots.Engine;

/// <summary>Shows the free spins left while free spins run; the text follows the slot model's count.</summary>
public sealed class FreeSpinsCounter : Component
{
    private IDisposable? _subscription;
    private int _shown = -1;

    /// <summary>The label written (set in the scene).</summary>
    public TextLabel? Label { get; set; }

    /// <summary>The object switched on while the counter is open; its own object when unset.</summary>
    public GameObject? Root { get; set; }

    /// <summary>The count the label shows now.</summary>
    public int Shown => _shown;

    /// <summary>Opens the counter with the slot model's free spins left and follows every change.</summary>
    public void Open()
    {
        (Root ?? GameObject).SetActive(true);
        _subscription?.Dispose();
        _subscription = ModelContainer.Instance?.Slot.Freespins.Subscribe(this, static (count, counter) => counter.Show(count));
    }

    /// <summary>Closes the counter and stops following the count.</summary>
    public void Close()
    {
        _subscription?.Dispose();
        _subscription = null;
        (Root ?? GameObject).SetActive(false);
    }

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    private void Show(int count)
    {
        if (count == _shown)
        {
            return;
        }

        _shown = count;
        if (Label is not null)
        {
            var format = LocalizationConfig.GetLocalizationItem(nameof(FreeSpinsCounter), "Label")?.GetText() ?? "FREE SPINS LEFT: {0}";
            Label.Text = string.Format(CultureInfo.CurrentCulture, format, count);
        }
    }
}
