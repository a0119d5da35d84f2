using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>
/// The catalogue's slots with losing spins only, where a test orders which of the next spins win a bonus game. Its bonus
/// game pays <see cref="BonusTotalBets"/> times the total bet it is priced at, so a test can tell which bet priced it.
/// </summary>
internal sealed class BonusOrderingSlotGame : ISlotGame
{
    public const int BonusTotalBets = 7;

    private readonly CatalogueSlotGame _inner = new();
    private readonly Queue<bool> _bonusWins = new();

    public IReadOnlyList<SlotDefinition> Catalogue => _inner.Catalogue;

    /// <summary>The next spins, in order: true wins a bonus game, false wins nothing.</summary>
    public void Order(params bool[] bonusWins)
    {
        foreach (var win in bonusWins)
        {
            _bonusWins.Enqueue(win);
        }
    }

    public SlotDefinition? Find(string slotName) => _inner.Find(slotName);

    public List<PaytableItem> Paytable(SlotDefinition slot) => _inner.Paytable(slot);

    public SlotSession NewSession(SlotDefinition slot, ServerRandom random) => _inner.NewSession(slot, random);

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random)
    {
        var bonus = _bonusWins.Count > 0 && _bonusWins.Dequeue();
        var step = new SpinResult { reels = session.Reels, payout = 0, payLines = [] };
        return new SpinOutcome([step], 0, session with { SpinCount = session.SpinCount + 1, Payout = 0 }) { BonusWon = bonus };
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random) =>
        new(new BonusGameMapper { multiplier = BonusTotalBets, gamePlay = [] }, betPerLine * slot.Lines * BonusTotalBets, session);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => null;
}
