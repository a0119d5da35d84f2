using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;
using SlotClient.Contracts;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Store;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The play loop: slot list, a slot's state, spins, the bonus game and the jackpots. A spin is one store step: bet and
/// booster checks, debit, outcome, credit, experience and the saved slot state commit together or not at all.
/// </summary>
internal static class SlotEndpoints
{
    public const string UnknownSlotMessage = "Unknown slot";
    public const string LockedSlotMessage = "Slot is locked";
    public const string InvalidBetMessage = "Invalid bet";
    public const string BetNotAllowedMessage = "Bet not allowed";
    public const string InvalidBoosterMessage = "Invalid booster";
    public const string NoBoosterMessage = "No booster of that kind";
    public const string NotEnoughCoinsMessage = "Not enough coins";
    public const string NoBonusGameMessage = "No bonus game to play";
    public const string InvalidSpinIdMessage = "Invalid spin id";

    /// <summary>
    /// Optional form field naming one spin: a spin sent again with the same id gets the first answer and is charged once.
    /// </summary>
    public const string SpinIdField = "spinId";
    public const int MaxSpinIdLength = 64;

    /// <summary>Choice screens of themed slots that have no reels of their own; they answer a slot record without state.</summary>
    public static readonly string[] ChoiceSlots = ["oz-choose", "ninja-choose"];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("slot/list", server, List);
        game.MapPlayerRequest("slot/jackpot", server, _ => Answer.Ok(new JsonObject { ["jackpot"] = JackpotSection.Build() }));
        foreach (var choice in ChoiceSlots)
        {
            game.MapPlayerRequest("slot/" + choice + "/state", server, _ => Answer.Ok(new JsonObject
            {
                ["slot"] = SlotSection.Node(new Contracts.SlotMapper { slotName = choice, realName = choice }),
            }));
        }

        game.MapPlayerRequest("slot/{slot}/state", server, State);
        game.MapPlayerRequest("slot/{slot}/spin/{bet}/{booster}", server, Spin);
        game.MapPlayerRequest("slot/{slot}/bonusgame", server, BonusGame);
        game.MapPlayerRequest("slot/{slot}/input/{value}", server, State);
    }

    private static Answer List(PlayerRequest request) =>
        Answer.Ok(new JsonObject { ["slotList"] = SlotSection.List(request.Server.SlotGame, request.Player.Level) });

    // Also the answer to a player's in-slot input: the built-in slots take no choices, so the input changes nothing.
    private static Answer State(PlayerRequest request)
    {
        var server = request.Server;
        var slot = server.SlotGame.Find(request.RouteValue("slot") ?? string.Empty);
        if (slot is null)
        {
            return Answer.Fail(UnknownSlotMessage);
        }

        var (level, session) = server.Store.Read(store =>
            (store.Player(request.Player.Id).Level, SlotSessionStore.Load(store, server, slot, request.Player.Id)));
        var record = SlotSection.WithState(server.SlotGame, slot, session, level);
        record.paytable = server.SlotGame.Paytable(slot);
        return Answer.Ok(new JsonObject
        {
            ["slot"] = SlotSection.Node(record),
            ["level"] = LevelSection.Build(level),
        });
    }

    private static async Task<Answer> Spin(PlayerRequest request)
    {
        var server = request.Server;
        var game = server.SlotGame;
        var slot = game.Find(request.RouteValue("slot") ?? string.Empty);
        if (slot is null)
        {
            return Answer.Fail(UnknownSlotMessage);
        }

        if (!PathNumbers.TryParsePositive(request.RouteValue("bet"), out var bet))
        {
            return Answer.Fail(InvalidBetMessage);
        }

        if (!BoosterRules.TryParse(request.RouteValue("booster"), out var booster))
        {
            return Answer.Fail(InvalidBoosterMessage);
        }

        var spinId = request.Field(SpinIdField);
        if (spinId is not null && !IsValidSpinId(spinId))
        {
            return Answer.Fail(InvalidSpinIdMessage);
        }

        // The player's requests run one at a time, so nothing can land between this look-up and the spin below.
        if (spinId is not null && server.Store.Read(store => SpinAnswerRows.Find(store, request.Player.Id, spinId)) is string first)
        {
            return Answer.Ok(SpinData(game, slot, SpinPlayed.FromStored(first)));
        }

        var played = await server.Store.WriteAsync(store =>
        {
            // Every check reads inside the transaction, so two spins in flight cannot both spend the same coins.
            var player = store.Player(request.Player.Id);
            if (player.Level < slot.Level)
            {
                return SpinPlayed.Refused(LockedSlotMessage);
            }

            if (Array.IndexOf(LevelTable.Get(player.Level).Bets, bet) < 0)
            {
                return SpinPlayed.Refused(BetNotAllowedMessage);
            }

            if (booster > 1 && (player.Level < BoosterRules.UnlockLevel(booster) || BoosterRows.Count(store, player.Id, booster) < 1))
            {
                return SpinPlayed.Refused(NoBoosterMessage);
            }

            var session = SlotSessionStore.Load(store, server, slot, player.Id);
            // Free spins play at the bet that won them, whatever bet the path names.
            var free = session.FreeSpins > 0;
            var spinBet = free ? session.LastBet : bet;
            var cost = free ? 0 : checked(bet * slot.Lines);
            if (player.Balance < cost)
            {
                return SpinPlayed.Refused(NotEnoughCoinsMessage);
            }

            var outcome = game.Spin(slot, session, spinBet, server.Random);
            var next = WithBonuses(outcome.Session with { LastBet = spinBet },
                outcome.BonusWon ? [.. session.PendingBonusBets(), spinBet] : [.. session.PendingBonusBets()]);
            var credit = checked(outcome.Win * booster);
            store.AddCoins(player.Id, checked(credit - cost));
            if (booster > 1)
            {
                BoosterRows.Add(store, player.Id, booster, -1);
            }

            PlayTotals.Add(store, player.Id, cost, credit);
            SafeRows.AddFromBet(store, player.Id, player.Level, cost);
            var newLevel = PlayRules.AddPoints(store, player, PlayRules.PointsForBet(cost));
            SlotSessionStore.Save(store, slot, player.Id, next);

            var spun = new SpinPlayed(null, PlayerView.Load(store, player.Id, request.UnixTime), next, outcome.Steps, newLevel);
            if (spinId is not null)
            {
                // A repeat must be answered from exactly this spin, so what the answer is built from is stored with it.
                SpinAnswerRows.Save(store, player.Id, spinId, spun.ToStored());
            }

            return spun;
        });

        if (played.Refusal is not null)
        {
            return Answer.Fail(played.Refusal);
        }

        return Answer.Ok(SpinData(game, slot, played));
    }

    private static JsonObject SpinData(ISlotGame game, SlotDefinition slot, SpinPlayed played)
    {
        var view = played.View!;
        var record = SlotSection.WithState(game, slot, played.Session!, view.Player.Level);
        record.spinSteps = played.Steps;
        return new JsonObject
        {
            ["slot"] = SlotSection.Node(record),
            ["user"] = UserSection.Build(view),
            ["level"] = LevelSection.Build(view.Player.Level),
            ["notification"] = NotificationSection.Build(played.NewLevel),
        };
    }

    private static async Task<Answer> BonusGame(PlayerRequest request)
    {
        var server = request.Server;
        var slot = server.SlotGame.Find(request.RouteValue("slot") ?? string.Empty);
        if (slot is null)
        {
            return Answer.Fail(UnknownSlotMessage);
        }

        var played = await server.Store.WriteAsync<(BonusGameOutcome Outcome, SlotSession Session, PlayerView View)?>(store =>
        {
            var session = SlotSessionStore.Load(store, server, slot, request.Player.Id);
            var pending = session.PendingBonusBets();
            if (pending.Count == 0)
            {
                return null;
            }

            // The oldest pending bonus, at the bet of the spin that won it.
            var outcome = server.SlotGame.PlayBonusGame(slot, session, pending[0], server.Random);
            var next = WithBonuses(outcome.Session, [.. pending.Skip(1)]);
            store.AddCoins(request.Player.Id, outcome.Win);
            SlotSessionStore.Save(store, slot, request.Player.Id, next);
            return (Outcome: outcome, Session: next, View: PlayerView.Load(store, request.Player.Id, request.UnixTime));
        });

        if (played is not { } result)
        {
            return Answer.Fail(NoBonusGameMessage);
        }

        var (outcome, session, view) = result;

        var record = SlotSection.WithState(server.SlotGame, slot, session, view.Player.Level);
        record.bonusGame = outcome.Game;
        return Answer.Ok(new JsonObject
        {
            ["slot"] = SlotSection.Node(record),
            ["user"] = UserSection.Build(view),
        });
    }

    private static SlotSession WithBonuses(SlotSession session, List<long> bonusBets) =>
        session with { BonusBets = bonusBets, HasBonus = bonusBets.Count > 0 };

    private static bool IsValidSpinId(string spinId) =>
        spinId.Length is > 0 and <= MaxSpinIdLength && spinId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>
    /// What one spin's transaction decided: a refusal, or the player after it and what the answer shows. A spin with a
    /// spin id stores it as JSON, so a repeat builds the very same answer without holding the store's writer for it.
    /// </summary>
    private sealed record SpinPlayed(string? Refusal, PlayerView? View, SlotSession? Session, List<SpinResult>? Steps, int? NewLevel)
    {
        // Fields too: the answer records and the booster pairs keep their values in fields.
        private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

        public static SpinPlayed Refused(string message) => new(message, null, null, null, null);

        public static SpinPlayed FromStored(string text) => JsonSerializer.Deserialize<SpinPlayed>(text, StoredForm)
            ?? throw new InvalidDataException("A stored spin is empty.");

        public string ToStored() => JsonSerializer.Serialize(this, StoredForm);
    }
}
