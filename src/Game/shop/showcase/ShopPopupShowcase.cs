using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop.Cells;

namespace SlotClient.Game.Shop.Showcase;

/// <summary>
/// The cell grid of the shop: turns the server's showcase into positions and fills the coin cells (made anew at each
/// opening, destroyed at closing), the booster pages, the booster-pack cells and the premium-status cell. While a
/// rewarded video is offered in the shop the last coin place holds the video cell and the first coin pack is left out.
/// Cells are filled from what the showcase holds; a cell without a position stays hidden.
/// </summary>
public sealed class ShopPopupShowcase : Component
{
    public const int ShopCoinsLimit = 6;
    public const int ShopBoosterLimit = 5;
    public const int ShopBoosterPackLimit = 3;

    private readonly List<ShopPosition> _coinPositions = [];
    private readonly List<ShopPosition> _packPositions = [];
    private ShopItemPosition? _rewardEntryPosition;

    /// <summary>One position per showcase item, in showcase order, rebuilt at each fill.</summary>
    public List<ShopPosition> ShopPositions { get; } = [];

    public List<BoosterPage> BoostersPages { get; } = [];

    public List<BoosterPackPagePosition> BoosterPackPositionList { get; } = [];

    /// <summary>The coin cells made at this opening, in anchor order.</summary>
    public List<CoinPosition> CoinEntry { get; } = [];

    public ShopStatusPosition? ShopPremiumTab { get; set; }

    /// <summary>The places of the coin cells, in display order.</summary>
    public List<Transform> CoinPositionRootList { get; } = [];

    /// <summary>Makes one coin cell under its anchor, with its place (the template's).</summary>
    public Func<Transform, int, CoinPosition>? CoinCellTemplate { get; set; }

    /// <summary>Makes the rewarded-video cell under the last coin anchor (the template's).</summary>
    public Func<Transform, ShopItemPosition>? RewardedVideoCellTemplate { get; set; }

    /// <summary>Whether the server offers a rewarded video in the shop now (the template asks the video helper).</summary>
    public Func<bool>? IsRewardedVideoAvailable { get; set; }

    /// <summary>The rewarded-video cell made at this opening, or null.</summary>
    public ShopItemPosition? RewardEntryPosition => _rewardEntryPosition;

    /// <summary>The coin cells' label show was started since the last fill.</summary>
    public bool IsCoinLabelsActivated { get; private set; }

    /// <summary>Raised when the player presses a buy button of the showcase.</summary>
    public static event Action<ShopPosition>? BuyClicked;

    /// <summary>Starts the purchase of a position from a cell or an offer's tab.</summary>
    public static void BuyClick(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        Log.Info("[ShopPopupShowcase] Buy clicked: " + position.Item + "Id:" + position.PurchaseId);
        BuyClicked?.Invoke(position);
        PurchaseSystem.Buy(position);
    }

    /// <summary>The running event skin's own cell labels, when it brings them; the cells show theirs otherwise.</summary>
    public IShopCellLabels? CellLabels { get; set; }

    public void FillShopPositions()
    {
        DestroyCoinCells();
        var videoPlace = VideoPlace();
        var withVideo = videoPlace >= 0;
        var coinCells = Math.Min(CoinPositionRootList.Count, ShopCoinsLimit) - (withVideo ? 1 : 0);
        for (var i = 0; CoinCellTemplate is not null && i < coinCells; i++)
        {
            CoinEntry.Add(CoinCellTemplate(CoinPositionRootList[i], i));
        }

        if (withVideo)
        {
            _rewardEntryPosition = RewardedVideoCellTemplate!(CoinPositionRootList[videoPlace]);
        }

        ShopPositions.Clear();
        _coinPositions.Clear();
        _packPositions.Clear();
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            var position = new ShopPosition(items[i]);
            ShopPositions.Add(position);
            if (position.Item == PurchaseTypeLibrary.Coins)
            {
                _coinPositions.Add(position);
            }
            else if (position.Item == PurchaseTypeLibrary.BoosterPack)
            {
                _packPositions.Add(position);
            }
        }

        // The video takes the place of the cheapest pack.
        if (withVideo && _coinPositions.Count > 0)
        {
            _coinPositions.RemoveAt(0);
        }

        for (var n = 0; n < CoinEntry.Count; n++)
        {
            CoinEntry[n].Index = n;
            if (n < _coinPositions.Count)
            {
                CoinEntry[n].FillPosition(_coinPositions[n], CellLabels);
            }
            else
            {
                CoinEntry[n].GameObject.SetActive(false);
            }
        }

        for (var p = 0; p < BoostersPages.Count; p++)
        {
            if (BoostersPages[p].Multiplier >= 1)
            {
                FillBoosterPage(BoostersPages[p]);
            }
        }

        for (var i = 0; i < BoosterPackPositionList.Count && i < ShopBoosterPackLimit; i++)
        {
            if (i < _packPositions.Count)
            {
                BoosterPackPositionList[i].FillPosition(_packPositions[i]);
            }
            else
            {
                BoosterPackPositionList[i].GameObject.SetActive(false);
            }
        }

        ShopPremiumTab?.FillPosition();
    }

    /// <summary>
    /// Whether a coin place holds the rewarded-video cell rather than a pack; asked before the fill as well, so an event
    /// skin dressing the coin places puts nothing of a pack's on the video.
    /// </summary>
    public bool IsVideoPlace(int place) => place >= 0 && place == VideoPlace();

    public void ActivateLabelsAnimations()
    {
        for (var i = 0; i < CoinEntry.Count; i++)
        {
            CoinEntry[i].ShowLabels();
        }

        IsCoinLabelsActivated = true;
    }

    public void ActivatePostTriggerAnimation()
    {
        for (var i = 0; i < CoinEntry.Count; i++)
        {
            CoinEntry[i].ActivatePostTriggerAnimations();
        }
    }

    protected override void OnDisable()
    {
        IsCoinLabelsActivated = false;
        DestroyCoinCells();
        base.OnDisable();
    }

    // The last coin place while a video is offered in the shop; -1 otherwise.
    private int VideoPlace() =>
        RewardedVideoCellTemplate is not null && CoinPositionRootList.Count > 0 && IsRewardedVideoAvailable?.Invoke() == true
            ? Math.Min(CoinPositionRootList.Count, ShopCoinsLimit) - 1
            : -1;

    private void FillBoosterPage(BoosterPage page)
    {
        var kind = PurchaseTypeLibrary.AnyBooster + page.Multiplier.ToString(CultureInfo.InvariantCulture);
        var filled = 0;
        for (var i = 0; i < ShopPositions.Count && filled < page.Positions.Count && filled < ShopBoosterLimit; i++)
        {
            if (ShopPositions[i].Item == kind)
            {
                page.Positions[filled].FillPosition(ShopPositions[i]);
                filled++;
            }
        }

        for (var i = filled; i < page.Positions.Count; i++)
        {
            page.Positions[i].GameObject.SetActive(false);
        }
    }

    private void DestroyCoinCells()
    {
        for (var i = 0; i < CoinEntry.Count; i++)
        {
            if (IsAlive(CoinEntry[i]))
            {
                // At once: the next fill names its cells the same, and a finder must not meet the old ones.
                DestroyImmediate(CoinEntry[i].GameObject);
            }
        }

        CoinEntry.Clear();
        if (_rewardEntryPosition is not null && IsAlive(_rewardEntryPosition))
        {
            DestroyImmediate(_rewardEntryPosition.GameObject);
        }

        _rewardEntryPosition = null;
    }
}
