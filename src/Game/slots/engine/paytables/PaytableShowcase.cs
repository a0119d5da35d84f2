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

    /// <summary>The parts before the five, four, three and two of a kind's pays on the common page.</summary>
    private static readonly string[] CommonParts = ["<#FBF337FF>5 - </color>", "\n<#FBF337FF>4 - </color>", "\n<#FBF337FF>3 - </color>", "\n<#FBF337FF>2 - </color>"];

    /// <summary>The text of one pay-table row.</summary>
    public static string RowText(PaytableItem row) => RowText(row, CommonParts);

    /// <summary>
    /// A row's text with its own parts before the five, four, three and (only where it pays) two of a kind's pays.
    /// </summary>
    protected static string RowText(PaytableItem row, IReadOnlyList<string> parts)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(parts);
        var text = new StringBuilder();
        text.Append(parts[0]).Append(ConvertUtil.ConvertN0(Entry(row, 3)));
        text.Append(parts[1]).Append(ConvertUtil.ConvertN0(Entry(row, 2)));
        text.Append(parts[2]).Append(ConvertUtil.ConvertN0(Entry(row, 1)));
        if (Entry(row, 0) > 0)
        {
            text.Append(parts[3]).Append(ConvertUtil.ConvertN0(Entry(row, 0)));
        }

        return text.ToString();
    }

    /// <summary>How many labels the page fills at most (a themed page has a fixed count).</summary>
    protected virtual int LabelLimit => int.MaxValue;

    /// <summary>The text this page shows for a row.</summary>
    protected virtual string TextOf(PaytableItem row) => RowText(row);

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
        for (var k = 0; k < PaytableTextItem.Count && k < LabelLimit && k + 1 < ReelSymbols.Ranks; k++)
        {
            if (RowOnLabel(table, k) is { } row)
            {
                PaytableTextItem[k].RichText = true;
                PaytableTextItem[k].Value = TextOf(row);
            }
        }
    }
}
