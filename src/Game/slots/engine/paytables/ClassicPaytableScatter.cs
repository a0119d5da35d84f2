using System.Text;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>
/// The classic machine's page of bars in place of the scatter text: each bar shows its pay-table row for five, four
/// and three of a kind (the any-bar row only five and four) and, where it pays, two.
/// </summary>
public sealed class ClassicPaytableScatter : PaytableScatter
{
    /// <summary>The machine this page belongs to.</summary>
    public const string SlotName = "classic";

    /// <summary>The pay-table row of the any-bar line.</summary>
    public const int AnyBarIcon = 9;

    public List<ClassicPaytableBar> Bars { get; } = [];

    /// <summary>The text of one bar from its row of the pay table.</summary>
    public static string BarText(PaytableItem row, int iconId)
    {
        ArgumentNullException.ThrowIfNull(row);
        var lowest = iconId == AnyBarIcon ? 4 : 3;
        var text = new StringBuilder();
        for (var n = 5; n >= lowest; n--)
        {
            if (n < 5)
            {
                text.Append('\n');
            }

            text.Append(n.ToString(CultureInfo.InvariantCulture)).Append(" - ").Append(ConvertUtil.ConvertN0(PaytableShowcase.Entry(row, n - 2)));
        }

        if (PaytableShowcase.Entry(row, 0) > 0)
        {
            text.Append("\n 2 - ").Append(ConvertUtil.ConvertN0(PaytableShowcase.Entry(row, 0)));
        }

        return text.ToString();
    }

    protected override void Start()
    {
        if (ModelContainer.Instance?.Slot.Paytable is not { } table)
        {
            return;
        }

        // A bar whose row the server's table lacks keeps its label as it is.
        for (var i = 0; i < Bars.Count; i++)
        {
            var bar = Bars[i];
            if (bar.IconId >= 0 && bar.IconId < table.Count && table[bar.IconId] is { } row)
            {
                bar.Text.Value = BarText(row, bar.IconId);
            }
        }
    }
}
