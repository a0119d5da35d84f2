using SlotClient.Game.Shop.Cells;
using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>The built-in look of the shop's rewarded-video cell: a coin cell's size, the free amount and a watch button.</summary>
public static class ShopVideoCellTemplate
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color CellColor = new(0.62f, 0.3f, 0.12f);
    private static readonly Color GoColor = new(0.3f, 0.7f, 0.4f);

    /// <summary>Whether the server offers a video of the shop's type in the shop.</summary>
    public static bool IsAvailable() => RewardedVideoHelper.IsRewardedVideoAvailable(RewardedVideoHelper.ShopType, RewardedVideoHelper.ShopPlace);

    /// <summary>The cell on the anchor, named "VideoCell".</summary>
    public static ShopItemPosition Build(Transform anchor)
    {
        ArgumentNullException.ThrowIfNull(anchor);
        var size = ShopCellTemplates.CoinCellSize;
        var rect = UiBuilder.Placed("VideoCell", anchor, Middle, Vector2.Zero, size);
        UiBuilder.AddButtonFace(rect.GameObject, size, CellColor);
        var cell = rect.GameObject.AddComponent<RewardedVideoPosition>();
        UiBuilder.PlacedLabel("Caption", rect, Middle, new Vector2(0f, 56f), new Vector2(size.X - 20f, 28f), PopupTexts.Get(nameof(ShopPopup), "FreeCoins", "Free coins"), 22f, UiBuilder.LabelColor);
        cell.RewardAmountTextField = UiBuilder.PlacedLabel("RewardAmount", rect, Middle, new Vector2(0f, 18f), new Vector2(size.X - 20f, 44f), string.Empty, 36f, UiBuilder.TitleColor);
        cell.GoButton = UiBuilder.TextButton("GoButton", rect, Middle, new Vector2(0f, -50f), new Vector2(200f, 50f), nameof(ShopPopup), "WatchVideo", GoColor);
        return cell;
    }
}
