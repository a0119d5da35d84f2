namespace SlotClient.LocalServer.SlotGames.Zoo;

/// <summary>
/// The Zoo machine's answers. Beside the reels the animal panel names one of the four animals (the high symbols); in
/// a paid spin each line of four or five of that animal pays <see cref="SelectedLineFactor"/> times, and each of its cells in the
/// window takes one off the counter. When the counter runs out the panel moves on to the next animal and the counter
/// starts full again. A window with bonus or free-spin symbols may switch them to wilds: a second step shows the same
/// window with those cells as wilds, and its lines pay as well. The bonus game is the penguins of
/// <see cref="ZooBonusRecord"/>.
/// </summary>
internal sealed class ZooThemeGame : SlotThemeGameBase, IFeatureOnDemand
{
    /// <summary>Animals the counter asks for before the panel moves on.</summary>
    public const int ZooCount = 10;

    /// <summary>Times a line of the selected animal pays in a paid spin.</summary>
    public const int SelectedLineFactor = 2;

    /// <summary>Symbols a line of the selected animal needs at least to be multiplied.</summary>
    public const int MultipliedLength = 4;

    /// <summary>Chance that a window with bonus or free-spin symbols switches them to wilds; measured for about 95 %.</summary>
    public const double SwitchChance = 0.01;

    /// <summary>Share of the catalogue's bonus prize the penguins aim at; measured for about 95 %.</summary>
    public const double PenguinShare = 0.45;

    /// <summary>The animals in the panel's order: the four high symbols.</summary>
    public static readonly IReadOnlyList<int> PanelOrder = [1, 2, 3, 4];

    public override string SlotName => "zoo";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, session.FreeSpins > 0, random);
        return Settle(slot, session, betPerLine, StripWindow.Of(drawn.Steps[0]), [.. drawn.Stops], random.NextDouble() < SwitchChance, random);
    }

    /// <summary>
    /// A spin from its window: the switch step when <paramref name="switchSpecials"/> and the window holds bonus or
    /// free-spin symbols, the selected animal's lines multiplied and the counter moved in a paid spin.
    /// </summary>
    public static SpinOutcome Settle(SlotDefinition slot, SlotSession session, long betPerLine, int[][] window, int[] stops, bool switchSpecials, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(window);
        var state = State(session);
        var freeSpin = session.FreeSpins > 0;
        var feature = switchSpecials ? new SpecialsToWilds() : null;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, feature);
        if (!freeSpin)
        {
            var selected = state.zooSelected;
            spin = MultipliedLines.Apply(spin, (_, line) => line.Icon == selected && line.Count >= MultipliedLength ? SelectedLineFactor : 1);
            Count(state, window);
        }

        return SpinOutcomes.From(spin, session, StoredText(state));
    }

    /// <summary>The developer's bonus spin: three bonus symbols on the first reels, settled as any paid spin, so the panel's counter keeps counting.</summary>
    public SpinOutcome SpinIntoFeature(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0)
        {
            return Spin(slot, session, betPerLine, random);
        }

        int[][] window = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 1], [1, 2, 3]];
        return Settle(slot, session, betPerLine, window, [0, 0, 0, 0, 0], false, random);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => ZooBonusRecord.Build(Math.Max(1, (long)Math.Round(bets * PenguinShare)), random));

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => State(session);

    /// <summary>The machine's record kept in the session: the selected animal, its counter and the panel's animals.</summary>
    public static MechanicsMapper State(SlotSession session)
    {
        var state = StoredMechanics(session) ?? new MechanicsMapper { zooSelected = PanelOrder[0], zooLeft = ZooCount };
        state.zooCount = ZooCount;
        state.zooReel = [.. PanelOrder];
        if (!PanelOrder.Contains(state.zooSelected))
        {
            state.zooSelected = PanelOrder[0];
            state.zooLeft = ZooCount;
        }

        state.zooLeft = Math.Clamp(state.zooLeft, 1, ZooCount);
        return state;
    }

    /// <summary>Takes the selected animal's cells off the counter; an empty counter selects the next animal with a full one.</summary>
    public static void Count(MechanicsMapper state, int[][] window)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(window);
        var shown = 0;
        foreach (var reel in window)
        {
            shown += reel.Count(id => id == state.zooSelected);
        }

        state.zooLeft -= shown;
        if (state.zooLeft <= 0)
        {
            var at = Math.Max(0, IndexOf(state.zooSelected));
            state.zooSelected = PanelOrder[(at + 1) % PanelOrder.Count];
            state.zooLeft = ZooCount;
        }
    }

    private static int IndexOf(int animal)
    {
        for (var i = 0; i < PanelOrder.Count; i++)
        {
            if (PanelOrder[i] == animal)
            {
                return i;
            }
        }

        return -1;
    }

    // The window once more with its bonus and free-spin symbols as wilds; only after the drawn step, only when it has
    // one, and never when the drawn step wins the bonus game or free spins (their symbols stay what they won).
    private sealed class SpecialsToWilds : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            if (stepIndex != 1 || previous.BonusCount >= PayTable.MinBonusCount || PayTable.For(slot.Family).FreeSpins(previous.ScatterCount) > 0)
            {
                return null;
            }

            var any = false;
            var next = new int[previous.Reels.Count][];
            for (var reel = 0; reel < next.Length; reel++)
            {
                next[reel] = [.. previous.Reels[reel]];
                for (var row = 0; row < next[reel].Length; row++)
                {
                    if (ReelIcons.IsSpecial(next[reel][row]))
                    {
                        next[reel][row] = ReelIcons.Wild;
                        any = true;
                    }
                }
            }

            return any ? next : null;
        }
    }
}
