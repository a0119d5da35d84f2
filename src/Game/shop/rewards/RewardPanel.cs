using SlotClient.Engine.Core;

namespace SlotClient.Game.Shop.Rewards;

/// <summary>
/// A shop cell's rewards besides the coins. Before its layouts are filled it tells the live-ops events, which may add
/// the days of a recurring bonus to the record they are handed.
/// </summary>
public sealed class RewardPanel : Component
{
    /// <summary>Raised at every initialisation, before the layouts are filled.</summary>
    public static event Action<ShopPosition, RewardCoinBonus>? Initialized;

    public List<RewardLayout> RewardLayoutList { get; } = [];

    /// <summary>Arrows that hint that the cell has more rewards than its face shows.</summary>
    public List<GameObject> ArrowObjectList { get; } = [];

    public ShopPosition? ShopPosition { get; private set; }

    public bool CanOpenPanel { get; private set; }

    public void Initialize(ShopPosition shopPosition)
    {
        ArgumentNullException.ThrowIfNull(shopPosition);
        ShopPosition = shopPosition;
        var bonus = new RewardCoinBonus(shopPosition.Price);
        Initialized?.Invoke(shopPosition, bonus);
        CanOpenPanel = false;
        for (var i = 0; i < RewardLayoutList.Count; i++)
        {
            RewardLayoutList[i].Initialize(shopPosition, bonus);
            CanOpenPanel |= RewardLayoutList[i].CanOpenPanel();
        }

        SetArrowsVisibility();
    }

    public void SetArrowsVisibility()
    {
        for (var i = 0; i < ArrowObjectList.Count; i++)
        {
            ArrowObjectList[i].SetActive(CanOpenPanel);
        }
    }
}
