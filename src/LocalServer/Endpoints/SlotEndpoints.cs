using System.Text.Json.Nodes;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Store;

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

        return server.Store.Write(store =>
        {
            var player = store.Player(request.Player.Id);
            var session = SlotSessionStore.Load(store, server, slot, player.Id);
            var record = SlotSection.WithState(server.SlotGame, slot, session, player.Level);
            record.paytable = server.SlotGame.Paytable(slot);
            return Answer.Ok(new JsonObject
            {
                ["slot"] = SlotSection.Node(record),
                ["level"] = LevelSection.Build(player.Level),
            });
        });
    }

    private static Answer Spin(PlayerRequest request)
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

        return server.Store.Write(store =>
        {
            // Every check reads inside the transaction, so two spins in flight cannot both spend the same coins.
            var player = store.Player(request.Player.Id);
            if (player.Level < slot.Level)
            {
                return Answer.Fail(LockedSlotMessage);
            }

            if (Array.IndexOf(LevelTable.Get(player.Level).Bets, bet) < 0)
            {
                return Answer.Fail(BetNotAllowedMessage);
            }

            if (booster > 1 && (player.Level < BoosterRules.UnlockLevel(booster) || BoosterRows.Count(store, player.Id, booster) < 1))
            {
                return Answer.Fail(NoBoosterMessage);
            }

            var session = SlotSessionStore.Load(store, server, slot, player.Id);
            // Free spins play at the bet that won them, whatever bet the path names.
            var free = session.FreeSpins > 0;
            var cost = free ? 0 : checked(bet * slot.Lines);
            if (player.Balance < cost)
            {
                return Answer.Fail(NotEnoughCoinsMessage);
            }

            var outcome = game.Spin(slot, session, free ? session.LastBet : bet, server.Random);
            var next = free ? outcome.Session : outcome.Session with { LastBet = bet };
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

            var view = PlayerView.Load(store, player.Id, request.UnixTime);
            var record = SlotSection.WithState(game, slot, next, view.Player.Level);
            record.spinSteps = outcome.Steps;
            return Answer.Ok(new JsonObject
            {
                ["slot"] = SlotSection.Node(record),
                ["user"] = UserSection.Build(view),
                ["level"] = LevelSection.Build(view.Player.Level),
                ["notification"] = NotificationSection.Build(newLevel),
            });
        });
    }

    private static Answer BonusGame(PlayerRequest request)
    {
        var server = request.Server;
        var slot = server.SlotGame.Find(request.RouteValue("slot") ?? string.Empty);
        if (slot is null)
        {
            return Answer.Fail(UnknownSlotMessage);
        }

        return server.Store.Write(store =>
        {
            var session = SlotSessionStore.Load(store, server, slot, request.Player.Id);
            if (!session.HasBonus)
            {
                return Answer.Fail(NoBonusGameMessage);
            }

            var outcome = server.SlotGame.PlayBonusGame(slot, session, server.Random);
            store.AddCoins(request.Player.Id, outcome.Win);
            SlotSessionStore.Save(store, slot, request.Player.Id, outcome.Session);
            var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
            var record = SlotSection.WithState(server.SlotGame, slot, outcome.Session, view.Player.Level);
            record.bonusGame = outcome.Game;
            return Answer.Ok(new JsonObject
            {
                ["slot"] = SlotSection.Node(record),
                ["user"] = UserSection.Build(view),
            });
        });
    }
}
