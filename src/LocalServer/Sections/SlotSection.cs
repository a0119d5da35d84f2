using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "slotList" and "slot" from the shared slot records.</summary>
internal static class SlotSection
{
    /// <summary>The mark the lobby ribbons show for the latest machines.</summary>
    public const string NewMarker = "new";

    // The latest additions to the catalogue, announced with a ribbon.
    private static readonly HashSet<string> NewSlots = new(StringComparer.Ordinal) { "vikings", "classic", "camelot" };

    public static JsonArray List(ISlotGame game, int playerLevel, long openUntil = 0, IReadOnlyDictionary<string, long>? featured = null)
    {
        var list = new List<SlotMapper>(game.Catalogue.Count);
        foreach (var slot in game.Catalogue)
        {
            var record = Lobby(slot, playerLevel);
            var until = Math.Max(openUntil, featured is not null && featured.TryGetValue(slot.Name, out var end) ? end : 0);
            if (!record.isAvailable && until > 0)
            {
                // Open only through a running event until its end: the client locks it again then.
                record.isAvailable = true;
                record.state = new SlotStateMapper { expire = (int)Math.Min(until, int.MaxValue) };
            }

            list.Add(record);
        }

        return AnswerJson.ToNode(list).AsArray();
    }

    public static SlotMapper Lobby(SlotDefinition slot, int playerLevel) => new()
    {
        position = slot.Position,
        level = slot.Level,
        slotName = slot.Name,
        realName = slot.RealName,
        type = slot.IconType,
        image = slot.Name,
        jackpot = slot.Jackpot,
        isAvailable = playerLevel >= slot.Level,
        marker = NewSlots.Contains(slot.Name) ? NewMarker : string.Empty,
    };

    /// <summary>The slot with its state for this player: bets his level allows, free spins, pending bonus, last reels.</summary>
    public static SlotMapper WithState(ISlotGame game, SlotDefinition slot, SlotSession session, int playerLevel, IReadOnlyList<long>? eventBets = null)
    {
        var record = Lobby(slot, playerLevel);
        var bets = LevelTable.Get(playerLevel).Bets;
        if (eventBets is { Count: > 0 })
        {
            // Bets a running event opens join the level's, each once, in order.
            bets = [.. bets.Concat(eventBets).Distinct().Order()];
        }

        record.state = new SlotStateMapper
        {
            freeSpins = session.FreeSpins,
            freeSpinsTotal = session.FreeSpinsTotal,
            hasBonus = session.HasBonus,
            lastBet = session.LastBet > 0 ? session.LastBet : bets[0],
            payout = session.Payout,
            spinCount = session.SpinCount,
            reels = session.Reels,
            questList = [],
            betList = [.. bets],
            featureBet = session.Feature is { Bet: > 0 } feature && game.HeldBet(slot, session) == feature.Bet ? feature.Bet : null,
            mechanics = game.Mechanics(slot, session),
        };
        return record;
    }

    public static JsonObject Node(SlotMapper slot) => AnswerJson.ToNode(slot).AsObject();
}
