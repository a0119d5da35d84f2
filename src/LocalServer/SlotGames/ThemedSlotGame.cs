/*
 * Routes each call by the machine's name: the constructor indexes the themes by `SlotName`, and
 * the methods that take a slot look up `slot.Name` and forward to the matching theme, or to the
 * inner game when there is none. The catalogue, the lookup by name and the pay table come from the
 * inner game even for themed machines. No play state is kept here; it travels in the `SlotSession`
 * passed in and returned.
 */
namespace SlotClient.LocalServer.SlotGames;

/// <summary>The server's slot game with themed machines: a machine whose theme is registered plays its theme's answers, every other one the inner game's.</summary>
internal sealed class ThemedSlotGame : ISlotGame
{
    private readonly ISlotGame _inner;
    /// <summary>
    /// Keys compare ordinally, so a theme whose name differs from the slot's only in letter case is
    /// not found and the inner game plays.
    /// </summary>
    private readonly Dictionary<string, ISlotThemeGame> _themes = new(StringComparer.Ordinal);

    public ThemedSlotGame(ISlotGame inner, IEnumerable<ISlotThemeGame> themes)
    {
        ArgumentNullException.ThrowIfNull(themes);
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        foreach (var theme in themes)
        {
            // The indexer overwrites, so of two themes with the same name the later one plays;
            // `Add` would throw instead.
            _themes[theme.SlotName] = theme;
        }
    }

    public IReadOnlyList<SlotDefinition> Catalogue => _inner.Catalogue;

    public SlotDefinition? Find(string slotName) => _inner.Find(slotName);

    public List<PaytableItem> Paytable(SlotDefinition slot) => _inner.Paytable(slot);

    /// <summary>
    /// A theme without an opening window returns null and the inner game opens the session, so a
    /// themed machine's first session may come from either.
    /// </summary>
    public SlotSession NewSession(SlotDefinition slot, ServerRandom random) =>
        _themes.TryGetValue(slot.Name, out var theme) && theme.OpeningWindow(slot, random) is { } window
            ? new SlotSession { Reels = SpinOutcomes.ToLists(window) }
            : _inner.NewSession(slot, random);

    /// <summary>
    /// Themes draw from the generator `Seeded` makes out of the server's, while the inner game
    /// receives the server's own.
    /// </summary>
    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random) =>
        _themes.TryGetValue(slot.Name, out var theme)
            ? theme.Spin(slot, session, betPerLine, CatalogueSlotGame.Seeded(random))
            : _inner.Spin(slot, session, betPerLine, random);

    public long HeldBet(SlotDefinition slot, SlotSession session) =>
        _themes.TryGetValue(slot.Name, out var theme) ? theme.HeldBet(session) : _inner.HeldBet(slot, session);

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random) =>
        _themes.TryGetValue(slot.Name, out var theme)
            ? theme.PlayBonusGame(slot, session, betPerLine, CatalogueSlotGame.Seeded(random))
            : _inner.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) =>
        _themes.TryGetValue(slot.Name, out var theme) ? theme.Mechanics(slot, session) : _inner.Mechanics(slot, session);

    public bool TakesInput(SlotDefinition slot) => _themes.TryGetValue(slot.Name, out var theme) ? theme.TakesInput : _inner.TakesInput(slot);

    public bool AwaitsInput(SlotDefinition slot, SlotSession session) =>
        _themes.TryGetValue(slot.Name, out var theme) ? theme.AwaitsInput(session) : _inner.AwaitsInput(slot, session);

    /// <summary>
    /// A registered theme's null is returned as it is; unlike in `NewSession`, the inner game is
    /// not asked next.
    /// </summary>
    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) =>
        _themes.TryGetValue(slot.Name, out var theme) ? theme.TakeInput(slot, session, value) : _inner.TakeInput(slot, session, value);

    public SlotSession? OfferInput(SlotDefinition slot, SlotSession session) =>
        _themes.TryGetValue(slot.Name, out var theme) ? theme.OfferInput(slot, session) : _inner.OfferInput(slot, session);
}
