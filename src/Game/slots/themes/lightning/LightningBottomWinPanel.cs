namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>The panel under the reels that counts a round's strikes up; each round starts it from zero.</summary>
public sealed class LightningBottomWinPanel : Component
{
    /// <summary>Seconds one amount takes to count up.</summary>
    public const float CountSeconds = 1f;

    private long _currentAmount;

    public TextLabel? WinAmount { get; set; }

    /// <summary>The line under the amount saying what the kind being struck pays: its count, its coin and its pay.</summary>
    public TextLabel? GroupLabel { get; set; }

    public Animator? BottomAnimator { get; set; }

    /// <summary>The amount counted so far.</summary>
    public long CurrentAmount => _currentAmount;

    /// <summary>Counts the label up by a positive amount over a second; zero or less adds nothing.</summary>
    public void SetWinAmount(long amount)
    {
        if (amount <= 0 || WinAmount is null)
        {
            return;
        }

        var from = _currentAmount;
        _currentAmount = checked(_currentAmount + amount);
        if (IncreaseValueManager.Instance is { } counter)
        {
            counter.AddValue(from, _currentAmount, WinAmount, CountSeconds, isConvertToN0: true, hideZero: true);
        }
        else
        {
            WinAmount.Text = ConvertUtil.ConvertN0(_currentAmount);
        }
    }

    /// <summary>
    /// Says how the kind being struck pays, as "6 COINS: 2 × 12K = 24,000" or "2 COINS: 2 × 12K ÷ 10 = 2,400": the
    /// coins' labels add up to more than a group pays, and the player reads here what each group is worth and why.
    /// </summary>
    public void ShowGroup(int count, long coinValue, long pay)
    {
        if (GroupLabel is null)
        {
            return;
        }

        if (count < 1)
        {
            GroupLabel.Text = string.Empty;
            return;
        }

        var coins = count.ToString(CultureInfo.InvariantCulture) + (count == 1 ? " COIN: " : " COINS: ");
        var value = ConvertUtil.ConvertK(coinValue);
        var sum = ConvertUtil.ConvertN0(Math.Max(0, pay));
        GroupLabel.Text = count >= 3
            ? coins + (count / 3).ToString(CultureInfo.InvariantCulture) + " × " + value + " = " + sum
            : coins + count.ToString(CultureInfo.InvariantCulture) + " × " + value + " ÷ 10 = " + sum;
    }

    /// <summary>Shows the amount at once (the server's total when the strikes' own sum differs from it).</summary>
    public void ShowTotal(long amount)
    {
        _currentAmount = amount;
        if (WinAmount is not null)
        {
            WinAmount.Text = amount > 0 ? ConvertUtil.ConvertN0(amount) : string.Empty;
        }
    }

    protected override void OnDisable()
    {
        if (WinAmount is not null)
        {
            WinAmount.Text = string.Empty;
        }

        if (GroupLabel is not null)
        {
            GroupLabel.Text = string.Empty;
        }

        _currentAmount = 0;
    }
}
