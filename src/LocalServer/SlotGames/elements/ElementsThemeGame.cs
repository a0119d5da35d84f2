using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Elements;

/// <summary>
/// The Elements machine's answers. In the base game winning steps cascade (<see cref="CascadeRefill"/>) and every
/// exploded line feeds its element's balance; free spins won go to the element that gathered most in that spin. Each
/// free spin then plays its element's wilds (<see cref="ElementsWilds"/>): earth wilds stay, water wilds walk one reel
/// left, fire wilds burn their neighbours in a second step, wind wilds fly to a neighbouring cell. The element, its
/// balance and the held wilds travel in the session as the mechanics record.
/// </summary>
internal sealed class ElementsThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a winning step cascades once more; with the redraw it sets the return.</summary>
    public const double GoOnChance = 0.5;

    // The session keeps the record whole, fields included, as the base keeps it.

    private readonly CascadeRefill _refill = new(GoOnChance);

    public override string SlotName => "elements";

    /// <summary>Chance that a winning first window of a paid spin is drawn again.</summary>
    internal double RedrawChance { get; init; } = 0.24;

    /// <summary>Chance that a free spin lands a new element wild (wind wilds never multiply).</summary>
    internal double NewWildChance { get; init; } = 0.15;

    protected override IRespinFeature? Respins => _refill;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        if (session.FreeSpins > 0)
        {
            return FreeSpin(slot, session, table, stops, betPerLine, random);
        }

        var window = StripWindow.Draw(slot, false, stops, random);
        if (SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout > 0 && random.NextDouble() < RedrawChance)
        {
            window = StripWindow.Draw(slot, false, stops, random);
        }

        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, false, random, _refill);
        string? extra = null;
        if (spin.FreeSpinsWon > 0)
        {
            var balance = ElementsBalances.Of(spin.Steps);
            var element = ElementsBalances.MainElement(balance, random);
            extra = StoredText(new MechanicsMapper { elementsFreespinType = element, elementsBalance = balance, lockedIcons = [] });
        }

        return SpinOutcomes.From(spin, session, extra);
    }

    private SpinOutcome FreeSpin(SlotDefinition slot, SlotSession session, PayTable table, int[] stops, long betPerLine, Random random)
    {
        var record = Mechanics(slot, session) ?? new MechanicsMapper();
        var held = ElementsWilds.Cells(record.lockedIcons);
        var element = record.elementsFreespinType ?? string.Empty;
        var window = StripWindow.Draw(slot, true, stops, random);
        var board = ElementsWilds.Play(element, window, held, NewWildChance, random);
        var spin = SpinEngine.Resolve(slot, table, board.Paid, stops, betPerLine, PayLines.Count, 1, true, random);
        if (board.Shown is { } shown)
        {
            // The first window is the board as it landed; only the board after the burning pays.
            var landed = SpinEngine.Evaluate(table, shown, betPerLine, PayLines.Count) with { PayLines = [], ScatterWin = 0, Payout = 0 };
            spin = spin with { Steps = [landed, spin.Steps[0]] };
        }

        record.lockedIcons = board.Held;
        return SpinOutcomes.From(spin, session, StoredText(record));
    }
}
