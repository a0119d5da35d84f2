namespace SlotClient.Game.Slots.Themes.Bowling.Bonus;

/// <summary>The lane's total: each addition counts the label up from 0 to the new total in a second.</summary>
public sealed class BowlingBonusGameView : Component
{
    private const float CountSeconds = 1f;

    private readonly Action<long> _write;

    public BowlingBonusGameView() => _write = value => TotalWinCount?.SetText(ConvertUtil.ConvertN0(value));

    /// <summary>The total's label.</summary>
    public Text? TotalWinCount { get; set; }

    /// <summary>Coins added so far.</summary>
    public long CurrentCoinsCount { get; private set; }

    public void AddCoins(long additionalCoins)
    {
        CurrentCoinsCount += additionalCoins;
        Tween.Value(0L, CurrentCoinsCount, CountSeconds, _write).SetLink(this);
    }
}
