using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The scratch-ticket lottery: "get" deals the current ticket while the player holds tickets (four drawn numbers and 16
/// fields, winning where a field's number was drawn); "clean" credits that ticket's winning fields, spends the ticket
/// and deals the next one. Tickets come as packs of the shop; a new player starts with a few.
/// </summary>
internal static class LotteryEndpoints
{
    public const string NoTicketMessage = "No lottery ticket";
    public const string ProductName = "ticket";
    public const int StartingTickets = 3;
    public const int Reels = 4;
    public const int Fields = 16;
    public const int HighestNumber = 50;

    public static readonly (int Count, int Price)[] Packs = [(1, 149), (5, 499), (12, 999)];

    // Prizes of a field before the level factor; a drawn number pays one of them.
    private static readonly long[] Prizes = [1_000, 2_000, 5_000, 10_000, 25_000];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("lottery/get", server, Get);
        game.MapPlayerRequest("lottery/clean", server, Clean);
    }

    public static void AddPacks(List<ShowcaseItem> items)
    {
        foreach (var (count, price) in Packs)
        {
            ShopSection.AddPack(items, ProductName, ProductName + "_" + count.ToString(System.Globalization.CultureInfo.InvariantCulture), count, price);
        }
    }

    /// <summary>What a ticket pays: the coins of its winning fields.</summary>
    public static long Win(Ticket ticket)
    {
        long win = 0;
        foreach (var field in ticket.field ?? [])
        {
            win += field.isWinning ? field.coins : 0;
        }

        return win;
    }

    private static Task<Answer> Get(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var id = request.Player.Id;
        var (tickets, serial, current) = LotteryRows.Load(store, id, StartingTickets);
        if (current is null && tickets > 0)
        {
            current = Deal(request.Server, ++serial, store.Player(id).Level);
            LotteryRows.Save(store, id, tickets, serial, current);
        }

        return Answered(store, request, tickets, current);
    });

    private static Task<Answer> Clean(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var id = request.Player.Id;
        var (tickets, serial, current) = LotteryRows.Load(store, id, StartingTickets);
        if (current is null || tickets < 1)
        {
            return Answer.Fail(NoTicketMessage);
        }

        store.AddCoins(id, Win(current));
        tickets--;
        var next = tickets > 0 ? Deal(request.Server, ++serial, store.Player(id).Level) : null;
        LotteryRows.Save(store, id, tickets, serial, next);
        return Answered(store, request, tickets, next);
    });

    private static Ticket Deal(ServerContext server, long serial, int level)
    {
        var factor = BonusRules.DailyFactor(level);
        var reels = new int[Reels];
        for (var i = 0; i < reels.Length; i++)
        {
            int number;
            do
            {
                number = server.Random.Next(HighestNumber) + 1;
            }
            while (Array.IndexOf(reels, number, 0, i) >= 0);
            reels[i] = number;
        }

        var fields = new List<TItem>(Fields);
        for (var i = 0; i < Fields; i++)
        {
            // About one field in four carries a drawn number.
            var number = server.Random.Next(4) == 0 ? reels[server.Random.Next(Reels)] : server.Random.Next(HighestNumber) + 1;
            var winning = Array.IndexOf(reels, number) >= 0;
            fields.Add(new TItem { number = number, coins = Prizes[server.Random.Next(Prizes.Length)] * factor, isWinning = winning });
        }

        var ticket = new Ticket { serial = serial, reel = reels, field = fields };
        ticket.win = Win(ticket);
        return ticket;
    }

    private static Answer Answered(StoreTransaction store, PlayerRequest request, int tickets, Ticket? current)
    {
        var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
        return Answer.Ok(new JsonObject
        {
            ["lottery"] = AnswerJson.ToNode(new LotteryMapper { ticketsCount = tickets, currentTicket = current }),
            ["user"] = UserSection.Build(view),
        });
    }
}
