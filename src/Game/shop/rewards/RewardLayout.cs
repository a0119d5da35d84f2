using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Shop.Rewards;

/// <summary>
/// A layout of a cell's rewards besides the coins: status points (with the player's status rate), the days of a
/// recurring bonus, lottery tickets, and a reserved slot; the last ones drop out first when there is no room.
/// </summary>
public class RewardLayout : Component
{
    private int _activeItemCount;

    /// <summary>How many rewards the layout may show.</summary>
    public int MaxLayoutItemCount { get; set; } = 3;

    /// <summary>Exactly four slots: status points, often reward, tickets, reserved.</summary>
    public RewardLayoutItem?[] RewardLayoutItemList { get; } = new RewardLayoutItem?[4];

    public ShopPosition? ShopPosition { get; private set; }

    public int ActiveItemCount => _activeItemCount;

    public bool CanOpenPanel() => _activeItemCount > 1;

    public virtual void Initialize(ShopPosition shopPosition, RewardCoinBonus rewardCoinBonus)
    {
        ArgumentNullException.ThrowIfNull(shopPosition);
        ArgumentNullException.ThrowIfNull(rewardCoinBonus);
        ShopPosition = shopPosition;
        SetContentCount();
        if (RewardLayoutItemList[0] is null)
        {
            return;
        }

        for (var i = 0; i < RewardLayoutItemList.Length; i++)
        {
            RewardLayoutItemList[i]?.GameObject.SetActive(true);
            RewardLayoutItemList[i]?.SetSeparatorActiveState(true);
        }

        var isLong = IsLongItemName();
        var rate = ModelContainer.Instance?.User.PremiumStatus.pointsK ?? 0;
        RewardLayoutItemList[0]?.SetPoints(shopPosition.StatusPointsBonus * rate, RewardItemDescription.SPLabel, isLong);
        RewardLayoutItemList[2]?.SetPoints(shopPosition.TicketsBonus, RewardItemDescription.PTLabel, isLong);
        var days = rewardCoinBonus.DayCount;
        RewardLayoutItemList[1]?.SetPoints(days, RewardItemDescription.OftenLabel, isLong);
        RewardLayoutItemList[1]?.FormatLayoutItem(
            Often(days == 1 ? RewardItemDescription.ShortSingleOftenLabel : RewardItemDescription.ShortMultipleOftenLabel, days),
            Often(days == 1 ? RewardItemDescription.LongSingleOftenLabel : RewardItemDescription.LongMultipleOftenLabel, days));
        RewardLayoutItemList[3]?.SetPoints(0, string.Empty, isLong);
        BuildLayout();
    }

    public virtual bool IsLongItemName() => false;

    public virtual void SetContentCount()
    {
    }

    /// <summary>Counts the rewards shown and drops the last ones while there are more than the layout may show.</summary>
    public virtual void BuildLayout()
    {
        _activeItemCount = 0;
        for (var i = 0; i < RewardLayoutItemList.Length; i++)
        {
            _activeItemCount += RewardLayoutItemList[i] is { IsActive: true } ? 1 : 0;
        }

        for (var i = RewardLayoutItemList.Length - 1; i >= 0 && _activeItemCount > MaxLayoutItemCount; i--)
        {
            if (RewardLayoutItemList[i] is { } item && item.GameObject.ActiveSelf)
            {
                item.GameObject.SetActive(false);
                item.SetSeparatorActiveState(false);
                _activeItemCount--;
            }
        }
    }

    private static string Often(string label, int days) =>
        string.Format(CultureInfo.CurrentCulture, LocalizationConfig.GetLocalizationItem(RewardItemDescription.CategoryShopCoins, label)?.GetText() ?? "{0}", days);
}
