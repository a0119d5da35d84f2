using SlotClient.Contracts.Slots;

namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>The wonderland machine's symbols page: nine labels, the counts in yellow right after the colour tag.</summary>
public sealed class WonderlandPaytableShowcase : PaytableShowcase
{
    /// <summary>The machine this page belongs to.</summary>
    public const string SlotName = "wonderland";

    /// <summary>Labels on the page.</summary>
    public const int Labels = 9;

    private static readonly string[] Parts = [" <color=yellow>5 - </color>", "\n <color=yellow>4 - </color>", "\n <color=yellow>3 - </color>", "\n <color=yellow>2 - </color>"];

    /// <summary>The text of one pay-table row on this page.</summary>
    public static string WonderlandRowText(PaytableItem row) => RowText(row, Parts);

    protected override int LabelLimit => Labels;

    protected override string TextOf(PaytableItem row) => WonderlandRowText(row);
}
