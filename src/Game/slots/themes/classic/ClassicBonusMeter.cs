namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>
/// The in-reel bonus's counters over the reels: the coins collected, the multiplier ("x" and its value), the total
/// (coins times the multiplier) and the picks left. It only sums what the picks showed; the win is the server's.
/// </summary>
public sealed class ClassicBonusMeter : Component
{
    private long _coins;

    public TextLabel? CoinsText { get; set; }

    public TextLabel? MultiplierText { get; set; }

    public TextLabel? TotalText { get; set; }

    public TextLabel? PicksText { get; set; }

    /// <summary>Coins collected so far.</summary>
    public long Coins => _coins;

    /// <summary>Shows the meter from 0 with the record's number of picks.</summary>
    public void Show(int picks)
    {
        _coins = 0;
        GameObject.SetActive(true);
        SetTexts(0, 0, picks);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Adds a pick's coins and shows the multiplier, the total and the picks left.</summary>
    public void SetTexts(long coins, int multiplier, int picksLeft)
    {
        _coins += Math.Max(0, coins);
        Set(CoinsText, "COINS " + ConvertUtil.ConvertN0(_coins));
        Set(MultiplierText, multiplier < 1 ? "x0" : "x" + multiplier.ToString(CultureInfo.CurrentCulture));
        Set(TotalText, "TOTAL " + ConvertUtil.ConvertN0(_coins * Math.Max(1, multiplier)));
        Set(PicksText, "PICKS " + ConvertUtil.ConvertN0(picksLeft));
    }

    private static void Set(TextLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
