/*
 * Keeps a running sum of picked coins and shows it, the multiplier, the product of the two and the
 * picks left. SetBonusGamePanelsActive zeroes the sums, so it belongs before the first SetTexts of
 * a round; each SetTexts then counts on from the values the previous one stored.
 */
namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>The coins, multiplier, total-win and picks labels shown during pick bonus games.</summary>
public sealed class BonusGamePanels : GUI<BonusGamePanels>
{
    /// <summary>Seconds of a label's count-up.</summary>
    public const float CountSeconds = 1f;

    private static readonly int ActiveId = Animator.StringToHash("BonusGamePanelsActive");

    private long _currentCoins;
    /// <summary>
    /// Last total shown, from which the next count-up starts.
    /// </summary>
    private long _preTotalWin;
    private Tween? _coinsTween;
    private Tween? _totalTween;

    public Animator? BonusGamePanelsAnimator { get; set; }

    public List<BonusGamePanelText> BonusGamePanelTexts { get; } = [];

    /// <summary>Shows or hides the panel and starts its sums over.</summary>
    public void SetBonusGamePanelsActive(bool isActive)
    {
        _currentCoins = 0;
        _preTotalWin = 0;
        if (BonusGamePanelsAnimator is not null)
        {
            BonusGamePanelsAnimator.SetBool(ActiveId, isActive);
        }
        else
        {
            GameObject.SetActive(isActive);
        }
    }

    /// <summary>Adds the coins of a pick, shows the multiplier and counts the total up to coins times multiplier.</summary>
    public void SetTexts(long coins, int currentMultiplier, int picksLeft)
    {
        var coinsLabel = Find(BonusGamePanelTextState.Coins);
        var sum = coins + _currentCoins;
        // Finishes a count-up still running, so that two tweens never write the same label.
        _coinsTween?.Complete();
        if (sum < 1)
        {
            coinsLabel?.SetText(string.Empty);
        }
        else
        {
            _coinsTween = CountUp(coinsLabel, _currentCoins, sum);
            _currentCoins = sum;
        }

        Find(BonusGamePanelTextState.Multiplier)?.SetText(currentMultiplier < 1 ? string.Empty : "x" + currentMultiplier.ToString(CultureInfo.CurrentCulture));
        // The multiplier applies to the whole sum, not just this pick, and anything below 2 counts
        // as 1. Picks of 100 at x1 and then 50 at x3 give 100, then 150 * 3 = 450, counted up from
        // 100.
        var endValue = _currentCoins * (currentMultiplier < 2 ? 1 : currentMultiplier);
        var totalLabel = Find(BonusGamePanelTextState.TotalWin);
        _totalTween?.Complete();
        if (endValue < 1)
        {
            totalLabel?.SetText(string.Empty);
        }
        else
        {
            _totalTween = CountUp(totalLabel, _preTotalWin, endValue);
        }

        _preTotalWin = endValue;
        Find(BonusGamePanelTextState.Picks)?.SetText(ConvertUtil.ConvertN0(picksLeft));
    }

    private Tween? CountUp(Text? label, long from, long to)
    {
        // Without a label there is no tween, yet the caller's sums still advance.
        if (label is null)
        {
            return null;
        }

        return Tween.Value(from, to, CountSeconds, v => label.SetText(ConvertUtil.ConvertN0(v)))
            .SetLink(GameObject)
            .OnComplete(() => label.SetText(ConvertUtil.ConvertN0(to)));
    }

    private Text? Find(BonusGamePanelTextState state)
    {
        // The first entry with the state wins; null means no entry, or one without a label.
        for (var i = 0; i < BonusGamePanelTexts.Count; i++)
        {
            if (BonusGamePanelTexts[i].State == state)
            {
                return BonusGamePanelTexts[i].Text;
            }
        }

        return null;
    }
}
