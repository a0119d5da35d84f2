using System.Globalization;
using SlotClient.LocalServer.Social;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The share server ("shr"): friends, gifts and gift requests, leaderboard, tournaments. The form's "id" and "extId"
/// are ignored (the client sends -1 in its test mode); the token alone names the player, and recipients are social
/// account ids or player ids.
/// </summary>
internal static class ShareEndpoints
{
    public const string InvalidTournamentMessage = "Invalid tournament kind";
    public const string RepeatedRecipientMessage = "Repeated recipient";
    public const string TooManyRecipientsMessage = "Too many recipients";
    public const int MaxRecipients = GiftRows.DailyLimit;
    public const long TournamentPrize = 1_000_000;
    public const int TournamentListCount = 6;

    /// <summary>The running rounds: their type, their length in seconds and their prize pool.</summary>
    public static readonly (string Type, long Seconds, long Prize)[] Rounds =
    [
        ("15m", 15 * 60, TournamentPrize / 10),
        ("1h", 60 * 60, TournamentPrize / 2),
        ("24h", 86_400, TournamentPrize),
    ];

    public static void Map(IEndpointRouteBuilder share, ServerContext server)
    {
        share.MapPlayerRequest("friends", server, _ => Answer.Ok(new JsonObject()));
        share.MapPlayerRequest("gift/list", server, GiftList);
        share.MapPlayerRequest("send/request", server, request => Send(request, GiftRows.RequestKind));
        share.MapPlayerRequest("send/gift", server, request => Send(request, GiftRows.GiftKind));
        share.MapPlayerRequest("leaderboard", server, Leaderboard);
        share.MapPlayerRequest("tournament/{vip}", server, Tournament);
    }

    private static Task<Answer> GiftList(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
        Answer.Ok(new JsonObject { ["giftList"] = AnswerJson.ToNode(Social.GiftPictures.Add(GiftRows.Pending(store, request.Player.Id), request.Addresses)) }));

    // Sends one gift (or request) to each named player. A list naming a player twice is refused whole; a recipient
    // already given one today by this sender, or past a day's limit of sender or recipient, is skipped.
    private static async Task<Answer> Send(PlayerRequest request, string kind)
    {
        var texts = new List<string>();
        foreach (var text in (request.Field("recipientList") ?? string.Empty)
            .Split([',', ';'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (texts.Contains(text))
            {
                return Answer.Fail(RepeatedRecipientMessage);
            }

            texts.Add(text);
        }

        if (texts.Count > MaxRecipients)
        {
            return Answer.Fail(TooManyRecipientsMessage);
        }

        return await request.Server.Store.WriteAsync(store =>
        {
            var recipients = new List<long>();
            foreach (var text in texts)
            {
                if (Recipient(store, text) is { } recipient)
                {
                    if (recipients.Contains(recipient))
                    {
                        return Answer.Fail(RepeatedRecipientMessage);
                    }

                    recipients.Add(recipient);
                }
            }

            var since = request.UnixTime - GiftRows.LimitPeriod;
            var sent = GiftRows.SentSince(store, request.Player.Id, kind, since);
            foreach (var recipient in recipients)
            {
                if (sent < GiftRows.DailyLimit
                    && recipient != request.Player.Id
                    && PlayerStore.ReadPlayerIn(store, recipient) is not null
                    && !GiftRows.SentToSince(store, request.Player.Id, recipient, kind, since)
                    && GiftRows.ReceivedSince(store, recipient, kind, since) < GiftRows.DailyLimit)
                {
                    GiftRows.Send(store, request.Player.Id, recipient, kind, request.UnixTime);
                    sent++;
                }
            }

            return Answer.Ok(new JsonObject());
        });
    }

    // A recipient is named by his social account when he has one (the ids the client's friends carry), else by his player id.
    private static long? Recipient(StoreTransaction store, string text)
    {
        if (text.Length > SocialPlayers.MaxPlayerIdLength && SocialPlayers.PlayerOf(store, text) is { } social)
        {
            return social;
        }

        return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;
    }

    private static Task<Answer> Leaderboard(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var global = new List<FriendInfo>();
        foreach (var (id, name, level, _) in RankingRows.ByLevel(store))
        {
            global.Add(Entry(request, store, id, name, level));
        }

        // The player stands among his friends, as the network's friend lists do not hold him.
        var friends = new List<FriendInfo>();
        if (SocialPlayers.AccountOf(store, request.Player.Id) is not null)
        {
            var me = store.Player(request.Player.Id);
            friends.Add(Entry(request, store, me.Id, me.Name, me.Level));
            foreach (var (id, _, name, level) in SocialPlayers.FriendsWhoPlay(store, request.Player.Id))
            {
                friends.Add(Entry(request, store, id, name, level));
            }
        }

        var board = new LeaderboardMapper { myRank = RankingRows.LevelRank(store, store.Player(request.Player.Id)), global = global, friends = friends };
        return Answer.Ok(new JsonObject { ["leaderBoard"] = AnswerJson.ToNode(board) });
    });

    // A social player is listed by his account id, with a picture link that names the account and nothing else.
    private static FriendInfo Entry(PlayerRequest request, StoreTransaction store, long id, string name, int level)
    {
        var account = SocialPlayers.AccountOf(store, id);
        return new FriendInfo
        {
            id = account ?? id.ToString(CultureInfo.InvariantCulture),
            name = name,
            avatar = account is null ? string.Empty : SocialNetworkEndpoints.PictureAddress(request.Addresses, account),
            level = level,
        };
    }

    private static async Task<Answer> Tournament(PlayerRequest request)
    {
        var vip = request.RouteValue("vip");
        if (vip is not ("0" or "1"))
        {
            return Answer.Fail(InvalidTournamentMessage);
        }

        return await request.Server.Store.WriteAsync(store =>
        {
            var kind = vip == "1" ? "vip" : "daily";
            var list = new List<TournamentsPlayer>();
            var rank = 0;
            foreach (var (id, _, _, won) in RankingRows.ByWin(store))
            {
                if (++rank > TournamentListCount)
                {
                    break;
                }

                list.Add(new TournamentsPlayer { id = id.ToString(CultureInfo.InvariantCulture), type = kind, rank = rank, value = won });
            }

            // Three rounds over coins won at once, each ending on its own boundary of the server clock.
            var myRank = RankingRows.WinRank(store, request.Player.Id);
            var total = RankingRows.PlayerCount(store);
            var tournaments = new List<TournamentInfo>(Rounds.Length);
            foreach (var (type, seconds, prize) in Rounds)
            {
                var end = ((request.UnixTime / seconds) + 1) * seconds;
                tournaments.Add(new TournamentInfo
                {
                    type = type,
                    myRank = myRank,
                    expireAt = (int)Math.Min(end, int.MaxValue),
                    prize = prize,
                    total = total,
                    list = [.. list],
                });
            }

            return Answer.Ok(new JsonObject { ["tournaments"] = AnswerJson.ToNode(tournaments) });
        });
    }
}
