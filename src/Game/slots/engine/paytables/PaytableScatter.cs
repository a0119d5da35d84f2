using SlotClient.Contracts.Slots;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>The free spins that five, four and three scatters award, from the pay table's first free-spin row.</summary>
public class PaytableScatter : Component
{
    public Text? PaytableScatterText { get; set; }

    /// <summary>The scatter text of a free-spin row.</summary>
    public static string ScatterText(PaytableItem row) => string.Create(
        CultureInfo.InvariantCulture,
        $"5 SCATTER = {PaytableShowcase.Entry(row, 3)} FREE SPINS\n4 SCATTER = {PaytableShowcase.Entry(row, 2)} FREE SPINS\n3 SCATTER = {PaytableShowcase.Entry(row, 1)} FREE SPINS");

    protected override void Start()
    {
        if (PaytableScatterText is null || ModelContainer.Instance?.Slot.Paytable is not { } table)
        {
            return;
        }

        for (var i = 0; i < table.Count; i++)
        {
            if (table[i].icon == ReelIcons.Scatter)
            {
                PaytableScatterText.Value = ScatterText(table[i]);
                return;
            }
        }
    }
}
