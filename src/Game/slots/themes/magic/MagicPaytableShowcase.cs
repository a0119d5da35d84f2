using SlotClient.Game.Slots.Engine.Paytables;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>The Magic machine's symbols page: nine labels, the counts in the machine's gold after a leading blank.</summary>
public sealed class MagicPaytableShowcase : PaytableShowcase
{
    /// <summary>Labels on the page.</summary>
    public const int Labels = 9;

    private static readonly string[] Parts = [" <color=#FEC52E>5 - </color>", "\n <color=#FEC52E>4 - </color>", "\n <color=#FEC52E>3 - </color>", "\n <color=#FEC52E>2 - </color>"];

    /// <summary>The text of one pay-table row on this page.</summary>
    public static string MagicRowText(PaytableItem row) => RowText(row, Parts);

    protected override int LabelLimit => Labels;

    protected override string TextOf(PaytableItem row) => MagicRowText(row);
}
