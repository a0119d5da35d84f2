using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>
/// Which group each banner kind belongs to. Of the in-game kinds exactly one goes into its container: the daily
/// wheel when it is ready, else the safe when it is full, else the boosters.
/// </summary>
public sealed class BannerTypeFactory
{
    private readonly Dictionary<LobbyBannerType, BannerInfo> _table;

    public BannerTypeFactory()
    {
        var inGame = ChooseInGame();
        _table = new Dictionary<LobbyBannerType, BannerInfo>
        {
            [LobbyBannerType.Boosters] = new(BannerGroup.InGame, inGame == LobbyBannerType.Boosters),
            [LobbyBannerType.DailyWheel] = new(BannerGroup.InGame, inGame == LobbyBannerType.DailyWheel),
            [LobbyBannerType.Safe] = new(BannerGroup.InGame, inGame == LobbyBannerType.Safe),
            [LobbyBannerType.Event] = new(BannerGroup.Event, true),
            [LobbyBannerType.Sale] = new(BannerGroup.Event, true),
            [LobbyBannerType.FBConnect] = new(BannerGroup.Social, true),
            [LobbyBannerType.RateUs] = new(BannerGroup.Social, true),
            [LobbyBannerType.InviteFriends] = new(BannerGroup.Social, true),
        };
    }

    /// <summary>The in-game kind that goes into the in-game container.</summary>
    public static LobbyBannerType ChooseInGame()
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return LobbyBannerType.Boosters;
        }

        if (models.Bonus.DailyLeft.Value == 0)
        {
            return LobbyBannerType.DailyWheel;
        }

        return (models.User.Safe.Value?.percent ?? 0f) >= 100f ? LobbyBannerType.Safe : LobbyBannerType.Boosters;
    }

    /// <summary>The kind's entry; a kind of no group gets a fresh one.</summary>
    public BannerInfo Get(LobbyBannerType type) => _table.TryGetValue(type, out var info) ? info : new BannerInfo(BannerGroup.None, true);
}
