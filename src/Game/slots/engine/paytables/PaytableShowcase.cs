using System.Text;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>
/// A page of symbol wins: label k shows what row k + 1 of the server's pay table pays for five, four, three and,
/// where it pays at all, two of a kind (the wild's row 0 is explained elsewhere). Filled once when the page starts.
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

    /// <summary>A row's entry, 0 where the server's list is shorter.</summary>
    public static int Entry(PaytableItem row, int index) =>
        row?.multipliers is { } list && index >= 0 && index < list.Count ? list[index] : 0;

    protected override void Start()
    {
        if (ModelContainer.Instance?.Slot.Paytable is not { } table)
        {
            return;
        }

        // A pay table shorter than the page leaves the remaining labels as they are.
        for (var k = 0; k < PaytableTextItem.Count && k + 1 < table.Count; k++)
        {
            PaytableTextItem[k].RichText = true;
            PaytableTextItem[k].Value = RowText(table[k + 1]);
        }
    }
}
