using System.Globalization;
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The scratch cards: "info" deals one card per type and tells the cards owned; "play" of a type credits the card that
/// was dealt (the first picks of the free card, every cell of a paid one), spends its ticket or owned card and deals the
/// next. Card type 0 is the free card, played for a ticket; types 1 to 3 are bought as packs in the shop.
/// </summary>
internal static class ScratchEndpoints
{
    public const string UnknownCardMessage = "Unknown scratch card";
    public const string NoCardMessage = "No scratch card of this type";

    public const string Name = "scratch";
    public const int Cells = 9;
    public const int FreePicks = 3;
    public const int CardTypes = 4;

    /// <summary>The showcase item of each paid type, from type 1 up; the shop sells them in this order.</summary>
    public static readonly string[] Products = ["scratch1", "scratch2", "scratch3"];

    public static readonly int[] ProductPrices = [199, 499, 999];

    public const int CardsPerPack = 3;

    // Cell values before the level factor, per card type; zeros make the losing cells.
    private static readonly long[][] CellValues =
    [
        [0, 0, 500, 1_000, 1_000, 2_500, 5_000],
        [0, 0, 0, 1_000, 2_000, 5_000, 10_000],
        [0, 0, 0, 3_000, 6_000, 15_000, 30_000],
        [0, 0, 0, 10_000, 20_000, 50_000, 100_000],
    ];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest(Name + "/info/{paid}/{card}", server, Info);
        game.MapPlayerRequest(Name + "/play/{paid}/{card}", server, Play);
    }

    /// <summary>The card type a product sells, or -1.</summary>
    public static int CardTypeOf(string? product) => Array.IndexOf(Products, product) + 1 is var type && type > 0 ? type : -1;

    /// <summary>The packs of paid cards, one per paid type, appended to the showcase in type order.</summary>
    public static void AddPacks(List<ShowcaseItem> items)
    {
        for (var i = 0; i < Products.Length; i++)
        {
            ShopSection.AddPack(items, Products[i], Products[i], CardsPerPack, ProductPrices[i]);
        }
    }

    /// <summary>What a card pays: the picks the player may make, in the order he makes them.</summary>
    public static long Win(long[] values, int cardType)
    {
        var picks = cardType == 0 ? FreePicks : values.Length;
        long win = 0;
        for (var i = 0; i < picks && i < values.Length; i++)
        {
            win += values[i];
        }

        return win;
    }

    private static bool TryReadCard(PlayerRequest request, out bool paid, out int card)
    {
        card = -1;
        return PathNumbers.TryParseFlag(request.RouteValue("paid"), out paid)
            && int.TryParse(request.RouteValue("card"), NumberStyles.None, CultureInfo.InvariantCulture, out card)
            && card < CardTypes
            && (card == 0) != paid;
    }

    private static Task<Answer> Info(PlayerRequest request)
    {
        // The launch asks for card 0 in either mode; the paid screen then asks per type.
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out _)
            || !int.TryParse(request.RouteValue("card"), NumberStyles.None, CultureInfo.InvariantCulture, out var card) || card >= CardTypes)
        {
            return Task.FromResult(Answer.Fail(UnknownCardMessage));
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
            return !BonusRules.MiniGamesOpen(view.Player.Level) ? Answer.Fail(MiniGameEndpoints.LockedMessage) : Answered(request, store, view, 0);
        });
    }

    private static Task<Answer> Play(PlayerRequest request)
    {
        if (!TryReadCard(request, out var paid, out var card))
        {
            return Task.FromResult(Answer.Fail(UnknownCardMessage));
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var view = PlayerView.Load(store, id, request.UnixTime);
            if (!BonusRules.MiniGamesOpen(view.Player.Level))
            {
                return Answer.Fail(MiniGameEndpoints.LockedMessage);
            }

            var (values, owned) = ScratchRows.Load(store, id, card);
            if (values is null)
            {
                return Answer.Fail(NoCardMessage);
            }

            if (paid)
            {
                if (owned < 1)
                {
                    return Answer.Fail(NoCardMessage);
                }

                ScratchRows.AddOwned(store, id, card, -1);
            }
            else
            {
                if (view.Timers.Tickets < 1)
                {
                    return Answer.Fail(MiniGameEndpoints.NoTicketMessage);
                }

                BonusRows.Save(store, id, view.Timers with { Tickets = view.Timers.Tickets - 1 });
            }

            var win = Win(values, card);
            store.AddCoins(id, win);
            ScratchRows.SaveValues(store, id, card, Deal(request.Server, card, view.Player.Level));
            view = PlayerView.Load(store, id, request.UnixTime);
            return Answered(request, store, view, win);
        });
    }

    private static long[] Deal(ServerContext server, int cardType, int level)
    {
        var table = CellValues[cardType];
        var factor = BonusRules.DailyFactor(level);
        var values = new long[Cells];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = table[server.Random.Next(table.Length)] * factor;
        }

        return values;
    }

    private static Answer Answered(PlayerRequest request, StoreTransaction store, PlayerView view, long win)
    {
        var id = request.Player.Id;
        var tickets = new JsonArray();
        var available = new JsonArray();
        var upTo = new JsonArray();
        var factor = BonusRules.DailyFactor(view.Player.Level);
        for (var type = 0; type < CardTypes; type++)
        {
            var (values, owned) = ScratchRows.Load(store, id, type);
            if (values is null)
            {
                values = Deal(request.Server, type, view.Player.Level);
                ScratchRows.SaveValues(store, id, type, values);
            }

            tickets.Add(AnswerJson.ToNode(values));
            available.Add(type == 0 ? view.Timers.Tickets : owned);
            if (type > 0)
            {
                var top = CellValues[type][^1] * factor;
                upTo.Add(top * Cells);
            }
        }

        return Answer.Ok(new JsonObject
        {
            ["miniGame"] = new JsonObject
            {
                [Name] = new JsonObject { ["ticketList"] = tickets, ["available"] = available, ["upTo"] = upTo, ["win"] = win },
            },
            ["user"] = UserSection.Build(view),
        });
    }
}
