using System.Text;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>
/// A page of symbol wins, the richest symbol first: label k shows what the symbol at pay rank k + 1 of the shared
/// symbol table pays by the server's pay table for five, four, three and, where it pays at all, two of a kind (the
/// wild is explained elsewhere). Filled once when the page starts.
/// </summary>
public class PaytableShowcase : Component
{
    /// <summary>One label per symbol on the page (set in the template).</summary>
    public List<Text> PaytableTextItem { get; } = [];

    /// <summary>The text of one pay-table row.</summary>
    public static string RowText(PaytableItem row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var text = new StringBuilder();
        text.Append("<#FBF337FF>5 - </color>").Append(ConvertUtil.ConvertN0(Entry(row, 3)));
        text.Append("\n<#FBF337FF>4 - </color>").Append(ConvertUtil.ConvertN0(Entry(row, 2)));
        text.Append("\n<#FBF337FF>3 - </color>").Append(ConvertUtil.ConvertN0(Entry(row, 1)));
        if (Entry(row, 0) > 0)
        {
            text.Append("\n<#FBF337FF>2 - </color>").Append(ConvertUtil.ConvertN0(Entry(row, 0)));
        }

        return text.ToString();
    }

    /// <summary>The icon shown on label <paramref name="label"/>: the symbol at pay rank label + 1.</summary>
    public static int IconOnLabel(int label) => ReelSymbols.IconAt(label + 1);

    /// <summary>The server's row for the icon on label <paramref name="label"/>, or none when the table has no such row.</summary>
    public static PaytableItem? RowOnLabel(IReadOnlyList<PaytableItem> table, int label)
    {
        ArgumentNullException.ThrowIfNull(table);
        var icon = IconOnLabel(label);
        for (var i = 0; i < table.Count; i++)
        {
            if (table[i] is { } row && row.icon == icon)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>A row's entry, 0 where the server's list is shorter.</summary>
    public static int Entry(PaytableItem row, int index) =>
        row?.multipliers is { } list && index >= 0 && index < list.Count ? list[index] : 0;

    protected override void Start()
    {
        if (ModelContainer.Instance?.Slot.Paytable is not { } table)
        {
            return;
        }

        // A symbol the server's table has no row for leaves its label as it is.
        for (var k = 0; k < PaytableTextItem.Count && k + 1 < ReelSymbols.Ranks; k++)
        {
            if (RowOnLabel(table, k) is { } row)
            {
                PaytableTextItem[k].RichText = true;
                PaytableTextItem[k].Value = RowText(row);
            }
        }
    }
}
