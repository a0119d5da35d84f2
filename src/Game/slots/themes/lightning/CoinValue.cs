namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>The two labels on a coin: its amount, which the code writes, and a caption that keeps its own text.</summary>
public sealed class CoinValue : Component
{
    /// <summary>The amount in coins.</summary>
    public TextLabel? CoinText { get; set; }

    /// <summary>The caption under the amount.</summary>
    public TextLabel? CoinStr { get; set; }

    public void SetCoinText(string coinsAmount)
    {
        if (CoinText is not null)
        {
            CoinText.Text = coinsAmount;
        }
    }

    public void SetTextLayer(int layer)
    {
        if (CoinText is not null && CoinStr is not null)
        {
            CoinText.SortingOrder = layer;
            CoinStr.SortingOrder = layer;
        }
    }
}
