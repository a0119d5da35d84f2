namespace SlotClient.Game.Shop.Cells;

/// <summary>
/// One coin pack of the coins tab: base amount, total, price, marks and picture. When the tab first comes into view it
/// shows how the total is made up: the bonus percent lifts the total, then the premium-status percent, each in a count-up.
/// </summary>
public sealed class CoinPosition : ShopItemPosition
{
    public const float CoinAnimationTime = 0.75f;
    public const string CommonPercentTemplate = "{0}%";
    public const string PlusPercentTemplate = "+{0}%";

    private const float PercentStepSeconds = 0.05f;

    private readonly WaitForSeconds _startWait = new(1f);
    private readonly WaitForSeconds _stickerWait = new(0.4f);
    private readonly WaitForSeconds _countWait = new(1f);
    private readonly WaitForSeconds _statusWait = new(1.5f);
    private readonly WaitForSeconds _percentStep = new(PercentStepSeconds);
    private Routine? _show;
    private int _boostPercent;

    public Text? CoinsCount { get; set; }

    public Text? CoinsTotal { get; set; }

    public Text? CoinsPrice { get; set; }

    public Text? FreePercent { get; set; }

    public Text? PremiumFreePercent { get; set; }

    /// <summary>The bonus percent sticker (holds <see cref="FreePercent"/>).</summary>
    public GameObject? ExtraPercentSticker { get; set; }

    /// <summary>The premium-status percent sticker (holds <see cref="PremiumFreePercent"/>).</summary>
    public GameObject? StatusPercentSticker { get; set; }

    public GameObject? MostPopular { get; set; }

    public GameObject? BestValue { get; set; }

    public Button? BuyButton { get; set; }

    /// <summary>The coin pictures; the one at the cell's index shows.</summary>
    public List<GameObject> CoinImageList { get; } = [];

    /// <summary>The cell's place in the coins tab (0 the first), set before filling.</summary>
    public int Index { get; set; }

    /// <summary>Whether the label show is running.</summary>
    public bool IsShowingLabels => _show is { IsFinished: false };

    public ShopPosition? GetShopPosition() => ShopPosition;

    public void FillPosition(ShopPosition position, IShopCellLabels? skinLabels = null)
    {
        Show(position, BuyButton);
        _boostPercent = skinLabels?.GetBoostPercent(Index) ?? 0;
        var count = ConvertUtil.ConvertN0(position.Count);
        var total = ConvertUtil.ConvertN0(position.TotalCount);
        SetText(CoinsCount, count);
        SetText(CoinsTotal, total);
        CoinsCount?.GameObject.SetActive(count != total);
        SetText(CoinsPrice, PriceText(position));

        // Without either mark the template's own state stands; a skin with labels of its own shows them instead.
        if ((position.BestValue || position.MostPopular) && skinLabels is not null && skinLabels.IsLabelsExist())
        {
            BestValue?.SetActive(false);
            MostPopular?.SetActive(false);
            skinLabels.ActivateLabel(Index, position.BestValue, position.MostPopular);
            skinLabels.AnimateCoinPosition(this, Index);
        }
        else if (position.BestValue || position.MostPopular)
        {
            BestValue?.SetActive(position.BestValue);
            MostPopular?.SetActive(position.MostPopular);
        }

        for (var i = 0; i < CoinImageList.Count; i++)
        {
            CoinImageList[i].SetActive(i == Index);
        }

        ExtraPercentSticker?.SetActive(false);
        StatusPercentSticker?.SetActive(false);
    }

    /// <summary>Starts the label show; a running one starts over.</summary>
    public void ShowLabels()
    {
        if (ShopPosition is null || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        _show?.Stop();
        _show = StartRoutine(LabelShow(ShopPosition));
    }

    /// <summary>
    /// Jumps to the final state without the show: the total, and one sticker (the skin's boost before status before
    /// bonus; the boost sticker is the skin's, so a boosted cell shows none of its own).
    /// </summary>
    public void ActivatePostTriggerAnimations()
    {
        _show?.Stop();
        _show = null;
        if (ShopPosition is not { } position)
        {
            return;
        }

        SetText(CoinsTotal, ConvertUtil.ConvertN0(position.TotalCount));
        var status = _boostPercent <= 0 && position.PremiumFreePercent >= 1;
        var bonus = _boostPercent <= 0 && !status && position.FreePercent >= 1;
        if (status)
        {
            SetText(PremiumFreePercent, Format(CommonPercentTemplate, CombinedPercent(position)));
        }

        if (bonus)
        {
            SetText(FreePercent, Format(PlusPercentTemplate, position.FreePercent));
        }

        ActivatePercentLabel(StatusPercentSticker, status);
        ActivatePercentLabel(ExtraPercentSticker, bonus);
    }

    /// <summary>The bonus and status percents as one: (bonus + 100) × (status + 100) / 100 − 100.</summary>
    public static int CombinedPercent(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        return ((position.FreePercent + 100) * (position.PremiumFreePercent + 100) / 100) - 100;
    }

    public static void ActivatePercentLabel(GameObject? sticker, bool active) => sticker?.SetActive(active);

    protected override void OnDestroy()
    {
        _show?.Stop();
        _show = null;
        base.OnDestroy();
    }

    private static string Format(string template, int value) => string.Format(CultureInfo.CurrentCulture, template, value);

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.Value = text;
        }
    }

    private IEnumerator LabelShow(ShopPosition position)
    {
        var current = position.Count;
        var hasBonus = position.FreePercent > 0;
        var hasStatus = position.PremiumFreePercent > 0;
        SetText(CoinsTotal, ConvertUtil.ConvertN0(current));
        yield return _startWait;

        ActivatePercentLabel(ExtraPercentSticker, hasBonus);
        SetText(FreePercent, Format(PlusPercentTemplate, position.FreePercent));
        yield return _stickerWait;

        var to = current * (position.FreePercent + 100) / 100;
        StartRoutine(CountTotal(current, to));
        current = to;
        yield return _countWait;

        if (hasStatus)
        {
            ActivatePercentLabel(StatusPercentSticker, true);
            SetText(PremiumFreePercent, Format(CommonPercentTemplate, position.PremiumFreePercent));
            yield return _stickerWait;

            ActivatePercentLabel(ExtraPercentSticker, false);
            to = current * (position.PremiumFreePercent + 100) / 100;
            StartRoutine(CountTotal(current, to));
            current = to;
            if (hasBonus)
            {
                StartRoutine(PercentIncrease(PremiumFreePercent, position.PremiumFreePercent, CombinedPercent(position), CommonPercentTemplate));
            }

            yield return _statusWait;
        }

        // The skin shows the boost on its own sticker; the status sticker under it goes and the total counts to the end.
        if (_boostPercent <= 0)
        {
            yield break;
        }

        yield return _stickerWait;
        ActivatePercentLabel(StatusPercentSticker, false);
        if (current != position.TotalCount)
        {
            StartRoutine(CountTotal(current, position.TotalCount));
        }
    }

    /// <summary>Counts the total label from one amount to another over the given time, shown with group separators.</summary>
    public void CountTotalUp(long from, long to, float seconds) => StartRoutine(CountTotal(from, to, seconds));

    private IEnumerator CountTotal(long from, long to, float seconds = CoinAnimationTime)
    {
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            elapsed += Engine.Timing.Time.DeltaTime;
            var share = Math.Clamp(elapsed / seconds, 0f, 1f);
            SetText(CoinsTotal, ConvertUtil.ConvertN0(from + (long)((to - from) * (double)share)));
            yield return null;
        }

        SetText(CoinsTotal, ConvertUtil.ConvertN0(to));
    }

    // A difference below 15 has no whole step: the end value shows at once.
    private IEnumerator PercentIncrease(Text? label, int from, int to, string template)
    {
        var step = (int)((to - from) / 15f);
        if (step == 0)
        {
            SetText(label, Format(template, to));
            yield break;
        }

        while (from < to)
        {
            from = Math.Min(to, from + step);
            SetText(label, Format(template, from));
            yield return _percentStep;
        }
    }
}
