/*
 * Serves the coin pusher over three player routes and lists its paid machines in the showcase.
 * Info and Play each split on the "paid" flag: free games live in CoinDoserRows, one per player,
 * and are paid for with a ticket, while paid games live in CoinDoserMachineRows, one offer per
 * machine beside the count of bought games. Info must come before Play, because Play measures the
 * reported result against the stored game. Both play paths use up the stored game first and then
 * go through Credited, and successful answers are built by Answered.
 */
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The coin pusher: "info" issues one game (machine, target win, boosters) and keeps it open; "play" takes the client's
/// result for that game only, refuses a result above the issued prize or boosters (crediting nothing), credits the
/// rest and closes it. The client shapes how the coins fall; what a game may pay is decided here before it starts.
/// </summary>
internal static class CoinDoserEndpoints
{
    /// <summary>
    /// Also the answer when the game was already played, since playing removes it from the store,
    /// and when a paid play names machine 0.
    /// </summary>
    public const string NoGameMessage = "No coin pusher game was issued";
    public const string WrongMachineMessage = "The coin pusher machine does not match the issued game";
    public const string ResultAboveIssuedMessage = "The coin pusher result exceeds the issued game";
    public const string BadResultMessage = "The coin pusher result is not readable";

    /// <summary>
    /// Paid machines are numbered 1 to 3, so MachineCount is both the exclusive bound for machine
    /// numbers from the path and the length of the owned counts.
    /// </summary>
    public const int FreeMachine = 0;
    public const int MachineCount = 4;

    // What each paid machine may pay at most before the level factor, indexed by machine; the free machine draws from the prizes.
    public static readonly long[] UpTo = [0, 50_000, 150_000, 500_000];

    /// <summary>
    /// 10_000 stands twice, so it is drawn half the time and the other two prizes a quarter each.
    /// </summary>
    private static readonly long[] FreePrizes = [5_000, 10_000, 10_000, 20_000];

    /// <summary>The showcase item of each paid machine, from <c>Minimum</c> up; the machine menu sells them in this order.</summary>
    public static readonly string[] Products = ["coindoser_minimum", "coindoser_medium", "coindoser_maximum"];

    /// <summary>
    /// Runs parallel to Products: index 0 is the price of machine 1.
    /// </summary>
    public static readonly int[] ProductPrices = [199, 499, 999];

    // The boosters each paid machine's game gives, X2 … X10, indexed by machine.
    private static readonly int[][] PaidBoosters = [[0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [1, 0, 0, 0, 0], [1, 1, 0, 0, 0]];

    public const string NotOwnedMessage = "The coin pusher machine is not owned";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        // The short route carries no machine; PaidInfo then treats the request as machine 0, and
        // the free path ignores the machine in either form.
        game.MapPlayerRequest("coindoser/info/{paid}", server, Info);
        game.MapPlayerRequest("coindoser/info/{paid}/{machine}", server, Info);
        game.MapPlayerRequest("coindoser/play/{paid}/{machine}/{coins}/{x2}/{x3}/{x4}/{x5}/{x10}", server, Play);
    }

    /// <summary>The paid machine a product sells, or -1.</summary>
    public static int MachineOf(string? product) => Array.IndexOf(Products, product) + 1 is var machine && machine > 0 ? machine : -1;

    /// <summary>One game of each paid machine, appended to the showcase in machine order.</summary>
    public static void AddMachines(List<ShowcaseItem> items)
    {
        for (var i = 0; i < Products.Length; i++)
        {
            ShopSection.AddPack(items, Products[i], Products[i], 1, ProductPrices[i]);
        }
    }

    private static Task<Answer> Info(PlayerRequest request)
    {
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Task.FromResult(Answer.Fail(BonusEndpoints.InvalidFlagMessage));
        }

        if (paid)
        {
            return PaidInfo(request);
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var view = PlayerView.Load(store, id, request.UnixTime);
            var open = CoinDoserRows.Load(store, id);

            // Asking again does not draw a new target: the open free game stays the one on offer.
            if (open is null || open.Paid || open.Machine != FreeMachine)
            {
                // The level factor is fixed into the target when it is drawn, so levelling up
                // later leaves an open game unchanged. With a factor of 3, a drawn 10_000 would be
                // issued as 30_000.
                var target = FreePrizes[request.Server.Random.Next(FreePrizes.Length)] * BonusRules.DailyFactor(view.Player.Level);
                open = new CoinDoserGame(FreeMachine, false, target, new int[5]);
                CoinDoserRows.Save(store, id, open);
            }

            return Answered(view, open, view.Player.Level, CoinDoserMachineRows.OwnedCounts(store, id));
        });
    }

    private static Task<Answer> Play(PlayerRequest request)
    {
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Task.FromResult(Answer.Fail(BonusEndpoints.InvalidFlagMessage));
        }

        // The result is parsed before the free and paid paths part, so an unreadable one fails
        // without touching the store.
        if (!TryReadResult(request, out var machine, out var coins, out var boosters))
        {
            return Task.FromResult(Answer.Fail(BadResultMessage));
        }

        if (paid)
        {
            return PaidPlay(request, machine, coins, boosters);
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            if (!BonusRules.MiniGamesOpen(store.Player(id).Level))
            {
                return Answer.Fail(MiniGameEndpoints.LockedMessage);
            }

            var game = CoinDoserRows.Load(store, id);
            if (game is null || game.Paid)
            {
                return Answer.Fail(NoGameMessage);
            }

            if (game.Machine != machine)
            {
                return Answer.Fail(WrongMachineMessage);
            }

            // The issued values are ceilings: with 20_000 issued, a report of 12_000 passes and
            // credits 12_000, and the remainder is lost when the game closes.
            if (coins > game.Coins || !BoostersWithin(boosters, game.Boosters))
            {
                return Answer.Fail(ResultAboveIssuedMessage);
            }

            var view = PlayerView.Load(store, id, request.UnixTime);
            // Checked before anything is written, so a player without a ticket keeps the open game
            // and can play it once he has one.
            if (view.Timers.Tickets < 1)
            {
                return Answer.Fail(MiniGameEndpoints.NoTicketMessage);
            }

            // The ticket and the game row go before Credited runs, because Credited reloads the
            // player view and its answer must show the lowered ticket count.
            BonusRows.Save(store, id, view.Timers with { Tickets = view.Timers.Tickets - 1 });
            CoinDoserRows.Delete(store, id);
            return Credited(request, store, game.Machine, false, coins, boosters);
        });
    }

    // A paid machine named in the path is offered its own game, drawn once; machine 0 only tells what is owned.
    private static Task<Answer> PaidInfo(PlayerRequest request)
    {
        var text = request.RouteValue("machine");
        var machine = FreeMachine;
        // A missing machine skips the parse and stays 0. NumberStyles.None admits digits only, so
        // "-1" and " 2" fail, as does "4" through the upper bound.
        if (text is not null && (!int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out machine) || machine >= MachineCount))
        {
            return Task.FromResult(Answer.Fail(BadResultMessage));
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var view = PlayerView.Load(store, id, request.UnixTime);
            // Machine 0 gets this empty offer, which is answered but not saved; the useful part of
            // that answer is the owned counts.
            var offer = new CoinDoserGame(FreeMachine, true, 0, new int[5]);
            if (machine != FreeMachine)
            {
                // A stored offer wins over a new draw. Saving it again writes the same values, and
                // SaveOffer leaves the owned count of an existing row alone, so an offer can be
                // shown before the machine is bought.
                offer = CoinDoserMachineRows.Load(store, id, machine).Offer ?? DrawPaidGame(request.Server, machine, view.Player.Level);
                CoinDoserMachineRows.SaveOffer(store, id, offer);
            }

            return Answered(view, offer, view.Player.Level, CoinDoserMachineRows.OwnedCounts(store, id));
        });
    }

    private static CoinDoserGame DrawPaidGame(ServerContext server, int machine, int level)
    {
        // Between half and all of what the machine may pay, so the menu's "up to" stays the ceiling.
        var top = UpTo[machine] * BonusRules.DailyFactor(level);
        // NextDouble stays below 1 and the cast truncates, so machine 1 at factor 1 has top 50_000
        // and draws from 25_000 to 49_999.
        var target = (top / 2) + (long)(server.Random.NextDouble() * (top / 2));
        // Cloned so that a change to one game's array cannot reach the shared booster table.
        return new CoinDoserGame(machine, true, target, (int[])PaidBoosters[machine].Clone());
    }

    private static Task<Answer> PaidPlay(PlayerRequest request, int machine, long coins, int[] boosters) =>
        request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            if (!BonusRules.MiniGamesOpen(store.Player(id).Level))
            {
                return Answer.Fail(MiniGameEndpoints.LockedMessage);
            }

            // Machine 0 has no paid game, so it is given a null offer and fails with NoGameMessage
            // without a query.
            var (owned, offer) = machine == FreeMachine ? (0, null) : CoinDoserMachineRows.Load(store, id, machine);
            if (offer is null)
            {
                return Answer.Fail(NoGameMessage);
            }

            // This refusal leaves the offer in place, so the player can buy the machine and still
            // play the same target.
            if (owned < 1)
            {
                return Answer.Fail(NotOwnedMessage);
            }

            if (coins > offer.Coins || !BoostersWithin(boosters, offer.Boosters))
            {
                return Answer.Fail(ResultAboveIssuedMessage);
            }

            // Lowers the owned count and closes the offer in one update, ahead of Credited, whose
            // answer reads the owned counts again.
            CoinDoserMachineRows.SpendOne(store, id, machine);
            return Credited(request, store, machine, true, coins, boosters);
        });

    /// <summary>
    /// Checks nothing itself: callers must already have held the result against the issued game and
    /// used that game up.
    /// </summary>
    private static Answer Credited(PlayerRequest request, StoreTransaction store, int machine, bool paid, long coins, int[] boosters)
    {
        var id = request.Player.Id;
        store.AddCoins(id, coins);
        for (var i = 0; i < boosters.Length; i++)
        {
            if (boosters[i] > 0)
            {
                BoosterRows.Add(store, id, BoosterMultipliers[i], boosters[i]);
            }
        }

        // Loaded after the coins and boosters are added, so the answer carries the new balance.
        var view = PlayerView.Load(store, id, request.UnixTime);
        return Answered(view, new CoinDoserGame(machine, paid, coins, boosters), view.Player.Level, CoinDoserMachineRows.OwnedCounts(store, id));
    }

    /// <summary>
    /// Same order as the Boosters array: index 3 is X5, index 4 is X10.
    /// </summary>
    private static readonly int[] BoosterMultipliers = [2, 3, 4, 5, 10];

    /// <summary>
    /// Compares kind by kind, without trading one for another: against an issued [1, 1, 0, 0, 0], a
    /// collected [2, 0, 0, 0, 0] is refused although both total two.
    /// </summary>
    private static bool BoostersWithin(int[] collected, int[] issued)
    {
        for (var i = 0; i < collected.Length; i++)
        {
            if (collected[i] > issued[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Digits only, so no amount can be negative; a missing, signed or overflowing value makes the
    /// whole result unreadable.
    /// </summary>
    private static bool TryReadResult(PlayerRequest request, out int machine, out long coins, out int[] boosters)
    {
        machine = -1;
        coins = 0;
        boosters = new int[5];
        if (!int.TryParse(request.RouteValue("machine"), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out machine)
            || machine >= MachineCount
            || !long.TryParse(request.RouteValue("coins"), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out coins))
        {
            return false;
        }

        // This order fills the boosters array and must match BoosterMultipliers and the stored x2
        // to x10 columns.
        string[] names = ["x2", "x3", "x4", "x5", "x10"];
        for (var i = 0; i < names.Length; i++)
        {
            if (!int.TryParse(request.RouteValue(names[i]), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out boosters[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static Answer Answered(PlayerView view, CoinDoserGame game, int level, int[] owned)
    {
        // Starts at machine 1, so "upTo" has three entries with machine 1 at index 0, whereas
        // "available" has four and begins with machine 0. The ceilings use the current level, not
        // the level at which the game was drawn.
        var upTo = new JsonArray();
        for (var i = 1; i < UpTo.Length; i++)
        {
            upTo.Add(UpTo[i] * BonusRules.DailyFactor(level));
        }

        return Answer.Ok(new JsonObject
        {
            ["miniGame"] = new JsonObject
            {
                ["coindoser"] = new JsonObject
                {
                    ["available"] = new JsonArray(owned[0], owned[1], owned[2], owned[3]),
                    ["upTo"] = upTo,
                    ["type"] = game.Machine,
                    ["winList"] = new JsonObject
                    {
                        ["coins"] = game.Coins,
                        ["x2"] = game.Boosters[0],
                        ["x3"] = game.Boosters[1],
                        ["x4"] = game.Boosters[2],
                        ["x5"] = game.Boosters[3],
                        ["x10"] = game.Boosters[4],
                    },
                },
            },
            ["user"] = UserSection.Build(view),
        });
    }
}
