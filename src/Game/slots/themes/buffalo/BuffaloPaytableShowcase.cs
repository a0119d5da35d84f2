using SlotClient.Game.Slots.Engine.Paytables;

namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>The Buffalo machine's symbols page: nine labels, each count in yellow before its pay.</summary>
public sealed class BuffaloPaytableShowcase : PaytableShowcase
{
    /// <summary>Labels on the page.</summary>
    public const int Labels = 9;

    private static readonly string[] Parts = ["<color=yellow> 5 - </color>", "\n <color=yellow>4 - </color>", "\n <color=yellow>3 - </color>", "\n <color=yellow>2 - </color>"];

    /// <summary>The text of one pay-table row on this page.</summary>
    public static string BuffaloRowText(PaytableItem row) => RowText(row, Parts);

    protected override int LabelLimit => Labels;

    protected override string TextOf(PaytableItem row) => BuffaloRowText(row);
}
