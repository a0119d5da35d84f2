using System.Text.Json;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The shop: the showcase and the validation of store receipts. A receipt counts only when its signature verifies under
/// the store's public key this server is configured with, its product is in this server's own showcase, and neither its
/// order nor its purchase token was ever credited before; the amount credited is the server's, never the client's.
/// </summary>
internal static class ShopEndpoints
{
    public const string UnknownProductMessage = "Unknown product";
    public const string EmptySafeMessage = "The safe is empty";
    public const string BadSignatureMessage = "The receipt's signature is not valid";
    public const string UsedReceiptMessage = "The receipt was used before";
    public const string NoPurchaseTokenMessage = "The receipt carries no purchase token";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("shop/showcase", server, request =>
        {
            var (statusPercent, boost) = request.Server.Store.Read(store => (StatusShopPercent(store, request), Boost(store, request.Player, request.UnixTime)));
            return Answer.Ok(new JsonObject { ["shop"] = ShopSection.Build(request.Player.Level, statusPercent, boost) });
        });
        game.MapPlayerRequest("shop/callback/android", server, StorePurchase);
    }

    private static async Task<Answer> StorePurchase(PlayerRequest request)
    {
        var data = request.Field("responseData");
        if (request.Server.ReceiptKey is not { } key || !key.IsValid(data, request.Field("signature")))
        {
            return Answer.Fail(BadSignatureMessage);
        }

        var purchase = Read(data!);
        if (purchase is not { orderId.Length: > 0 })
        {
            return Answer.Fail(UnknownProductMessage);
        }

        if (purchase.purchaseToken is not { Length: > 0 })
        {
            return Answer.Fail(NoPurchaseTokenMessage);
        }

        return await CreditOrder(request.Server, request.Player, request.UnixTime, purchase.productId, purchase.orderId, purchase.purchaseToken);
    }

    /// <summary>
    /// Credits one order of a product the player may buy now, once: the store's validated receipts and the payments a
    /// social network took for the player both end here. A store receipt's purchase token counts once too, whatever
    /// order id it comes with. The answer carries the purchase and the player's new state.
    /// </summary>
    public static async Task<Answer> CreditOrder(ServerContext server, PlayerRecord player, long unixTime, string? productId, string orderId, string? purchaseToken = null)
    {
        var item = Find(server, player, unixTime, productId);
        if (item is null)
        {
            return Answer.Fail(UnknownProductMessage);
        }

        return await server.Store.WriteAsync(store =>
        {
            var id = player.Id;

            // An order credited before is never credited again. Its own buyer is told so apart, so a client whose first
            // answer was lost can settle the purchase instead of failing it at every start.
            if (PurchaseRows.OwnerOf(store, orderId) is { } owner)
            {
                return Answer.Fail(owner == id ? PurchaseAnswers.CreditedBefore : UsedReceiptMessage);
            }

            // A purchase token already credited under another order id is the same purchase sent again.
            if (purchaseToken is not null && PurchaseRows.OrderOfToken(store, purchaseToken) is not null)
            {
                return Answer.Fail(UsedReceiptMessage);
            }

            // A chain step is sold only while the player stands on it, so two orders of one step never both count.
            if (OfferChain.Of(item.GetPurchaseId()) is { } chain && chain.StepOf(item.GetPurchaseId()) != chain.Step(store, id))
            {
                return Answer.Fail(UnknownProductMessage);
            }

            // A Texas pack sells once per cycle; the bonus it unlocks is the server's count of the cycle's purchases.
            var texasPosition = TexasCycle.PositionOf(item.GetPurchaseId());
            var texasReward = texasPosition >= 0 ? TexasCycle.NextReward(store, id, texasPosition) : null;
            if (texasPosition >= 0 && texasReward is null)
            {
                return Answer.Fail(UnknownProductMessage);
            }

            var credited = item.item == SafeRules.ProductName ? SafeRows.Load(store, id) : item.totalCount;
            if (item.item == SafeRules.ProductName && credited <= 0)
            {
                return Answer.Fail(EmptySafeMessage);
            }

            // The claim and the credit share one transaction, so an order is credited once however often it is sent.
            if (!PurchaseRows.Claim(store, orderId, id, item.GetPurchaseId(), credited, unixTime))
            {
                return Answer.Fail(UsedReceiptMessage);
            }

            if (purchaseToken is not null)
            {
                PurchaseRows.ClaimToken(store, purchaseToken, orderId);
            }

            Credit(store, id, item, credited);

            // A coin pack bought while a half-hourly event runs brings its days of the faster hourly bonus.
            var halfHourlyDays = item.item == "coins" ? LiveEvents.ShopEventRules.HalfHourlyDays(EventThemeRows.Running(store, unixTime), item.price) : 0;
            LiveEvents.HalfHourlyRows.Grant(store, id, unixTime, halfHourlyDays);
            if (texasReward is not null)
            {
                BoosterRows.Add(store, id, int.Parse(texasReward.subject, System.Globalization.CultureInfo.InvariantCulture), texasReward.count);
            }

            var view = PlayerView.Load(store, id, unixTime);
            var answer = new JsonObject
            {
                ["purchase"] = new JsonObject { ["item"] = item.item, ["purchaseId"] = item.GetPurchaseId(), ["orderId"] = orderId, ["coins"] = IsCoins(item) ? credited : 0L, ["halfHourlyDays"] = halfHourlyDays },
                ["user"] = UserSection.Build(view),
            };

            // The cycle moved on: the event's theme comes along, so the reopened offer marks the pack sold.
            if (texasReward is not null)
            {
                answer["themeList"] = ThemeSection.Build(store, unixTime, id);
            }

            return Answer.Ok(answer);
        });
    }

    /// <summary>Whether the product is one the player may buy now: in his showcase or a running offer.</summary>
    public static bool Sells(ServerContext server, PlayerRecord player, long unixTime, string? productId) =>
        Find(server, player, unixTime, productId) is not null;

    private static ShowcaseItem? Find(ServerContext server, PlayerRecord player, long unixTime, string? productId)
    {
        var (steps, statusPercent, boost) = server.Store.Read(store => (OfferChain.Steps(store, player.Id), StatusShopPercent(store, player.Id, unixTime), Boost(store, player, unixTime)));
        return ShopSection.Find(productId, player.Level, statusPercent, boost)
            ?? OfferSection.Find(productId, unixTime, player.Level, player.Created, steps);
    }

    // The coin packs' extra of the status the player holds now, boosted one step while a status boost runs.
    private static int StatusShopPercent(StoreTransaction store, PlayerRequest request) => StatusShopPercent(store, request.Player.Id, request.UnixTime);

    private static int StatusShopPercent(StoreTransaction store, long playerId, long unixTime) =>
        PremiumSection.StatusOf(PurchaseRows.StatusPoints(store, playerId), LiveEvents.StatusBoostRules.IsRunning(store, unixTime)).current?.extraCoins ?? 0;

    // The running boost event's multipliers; the cells they apply to move with the video cell the player is offered.
    private static LiveEvents.ShopBoost Boost(StoreTransaction store, PlayerRecord player, long unixTime) => new(
        LiveEvents.ShopEventRules.ShopMultipliers(EventThemeRows.Running(store, unixTime)),
        Ads.AdsRules.IsEnabled(player.Level, Ads.AdsRows.GrantedSince(store, player.Id, unixTime - Ads.AdsRules.Period)));

    private static StorePurchaseData? Read(string data)
    {
        try
        {
            return JsonSerializer.Deserialize<StorePurchaseData>(data, AnswerJson.ReadOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsCoins(ShowcaseItem item) => item.item is "coins" or "offer_coins" or SafeRules.ProductName;

    private static void Credit(StoreTransaction store, long id, ShowcaseItem item, long credited)
    {
        if (item.item == SafeRules.ProductName)
        {
            SafeRows.Save(store, id, 0);
            store.AddCoins(id, credited);
        }
        else if (item.item == DailyWheelRules.ProductName)
        {
            // What the paid spin pays is drawn when the spin is asked for.
            DailyRows.AddPaidSpin(store, id);
        }
        else if (item.item == MiniGames.PachinkoRules.ProductName)
        {
            MiniGames.PachinkoRows.Add(store, id, credited);
        }
        else if (IsCoins(item))
        {
            store.AddCoins(id, credited);
        }
        else if (MiniGames.ScratchEndpoints.CardTypeOf(item.item) is var cardType and > 0)
        {
            MiniGames.ScratchRows.AddOwned(store, id, cardType, credited);
        }
        else if (item.item == MiniGames.LotteryEndpoints.ProductName)
        {
            MiniGames.LotteryRows.AddTickets(store, id, credited, MiniGames.LotteryEndpoints.StartingTickets);
        }
        else if (item.item == MiniGames.LottoEndpoints.ProductName)
        {
            MiniGames.LottoTicketRows.AddTickets(store, id, credited);
        }
        else if (MiniGames.CoinDoserEndpoints.MachineOf(item.item) is var machine and > 0)
        {
            MiniGames.CoinDoserMachineRows.AddOwned(store, id, machine, credited);
        }

        if (item.boosterList is { } boosters)
        {
            foreach (var booster in boosters)
            {
                if (booster.count > 0 && BoosterRules.UnlockLevel(booster.multiplier) > 0)
                {
                    BoosterRows.Add(store, id, booster.multiplier, booster.count);
                }
            }
        }

        PurchaseRows.AddStatusPoints(store, id, item.statusPointsTotal);
    }
}
