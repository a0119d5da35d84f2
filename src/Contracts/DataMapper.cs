using SlotClient.Contracts.Bonuses;
using SlotClient.Contracts.Events;
using SlotClient.Contracts.MiniGames;
using SlotClient.Contracts.Shop;
using SlotClient.Contracts.Slots;
using SlotClient.Contracts.Social;
using SlotClient.Contracts.User;

namespace SlotClient.Contracts;

/// <summary>The "data" object: one member per section, in the server's order.</summary>
public sealed class DataMapper
{
    public SlotMapper? slot;

    public List<GiftMapper>? giftList;

    public UserMapper? user;

    public List<SlotMapper>? slotList;

    public LevelMapper? level;

    public BonusMapper? bonus;

    public NotificationMapper? notification;

    public LeaderboardMapper? leaderBoard;

    public List<ShowcaseItem>? shop;

    /// <summary>The order a purchase validation credited.</summary>
    public PurchaseMapper? purchase;

    public PremiumMapper? premium;

    public MissionPack? missionList;

    public List<OfferMapper>? offerList;

    public JackpotMapper? jackpot;

    public List<TournamentInfo>? tournaments;

    public List<TournamentWinData>? tournament;

    public LotteryMapper? lottery;

    public MiniGameMapper? miniGame;

    /// <summary>Keys of the lobby's social banners.</summary>
    public List<string>? bannerList;

    /// <summary>A new login token.</summary>
    public string token = string.Empty;

    public List<ThemeMapper>? themeList;

    public VersionControlMapper? bundleList;
}
