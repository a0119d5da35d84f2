namespace SlotClient.Game.Shop.Cells;

/// <summary>A shop skin that brings its own best-value and most-popular labels for the coin cells.</summary>
public interface IShopCellLabels
{
    /// <summary>True when the skin shows the labels instead of the cells.</summary>
    bool IsLabelsExist();

    void ActivateLabel(int position, bool bestValue, bool mostPopular);

    void AnimateCoinPosition(CoinPosition cell, int shopIndex);

    /// <summary>The live-ops bonus percent the skin shows on a coin place's own sticker; 0 for a place it does not boost.</summary>
    int GetBoostPercent(int shopIndex);
}
