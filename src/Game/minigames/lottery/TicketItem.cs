/*
 * Shows one ticket field and reports when its cover has been scratched away. Initialize gives it
 * the index its event carries, and SetData fills in number and prize and closes the cover. The
 * cover's own event then leads through OnCoverOpend to ItemClickedEvent, which the ticket panel
 * listens to. The field keeps its own opened flag, while the progress string and the win sums live
 * in the panel.
 */
namespace SlotClient.Game.Minigames.Lottery;

/// <summary>One field of a lottery ticket: its number with the spelled caption, its prize, its cover and the blink of a win.</summary>
public sealed class TicketItem : Component
{
    public const string LabelCoins = "COINS";
    public const float BlinkSeconds = 0.4f;

    private static readonly string[] Captions =
    [
        "ONE", "TWO", "THR", "FOR", "FIV", "SIX", "SVN", "EGT", "NIN", "TEN",
        "ELV", "TLV", "TRN", "FTN", "FFN", "SXN", "SVT", "ETN", "NTN", "TWY",
        "TWON", "TWTO", "TWTH", "TWFR", "TWFV", "TWSX", "TWSV", "TWET", "TWNI", "TRTY",
        "TRON", "TRTO", "TRTH", "TRFR", "TRFV", "TRSX", "TRSV", "TRET", "TRNI", "FRTY",
        "FRON", "FRTO", "FRTH", "FRFR", "FRFV", "FRSX", "FRSV", "FRET", "FRNI", "FFTY",
    ];

    private Action<bool>? _coverOpend;
    private TItem? _data;
    private int _itemId;
    private bool _blinking;

    /// <summary>Raised with the field index and whether the cover is gone.</summary>
    public event Action<int, bool>? ItemClickedEvent;

    public Text? NumberItem { get; set; }

    public Text? NumberCaption { get; set; }

    public Text? PrizeValue { get; set; }

    public Text? LabelPrize { get; set; }

    public Image? BorderLight { get; set; }

    public PaintingCover? Cover { get; set; }

    public bool IsOpendNumber { get; private set; }

    public bool IsWining => _data?.isWinning ?? false;

    public long AmountCoins => _data?.coins ?? 0;

    /// <summary>
    /// The table starts at index 0, so 1 gives ONE, 21 gives TWON and 50 gives FFTY; a number
    /// outside 1 to 50 gives an empty caption.
    /// </summary>
    public static string GetCaption(int number) => number is >= 1 and <= 50 ? Captions[number - 1] : string.Empty;

    public void Initialize(int id)
    {
        _itemId = id;
        // The check on the stored delegate keeps a second Initialize from subscribing twice, so
        // one opening raises one event.
        if (Cover is not null && _coverOpend is null)
        {
            _coverOpend = OnCoverOpend;
            Cover.CoverOpend += _coverOpend;
        }
    }

    public void SetData(TItem data)
    {
        _data = data;
        // SetVisibleCover can raise this flag but does not clear it, so it is cleared here when
        // new data arrives.
        IsOpendNumber = false;
        SetNumberItem(data.number);
        SetPrize(data.coins);
        SetVisibleCover(true);
    }

    public void SetNumberItem(int number)
    {
        if (NumberItem is not null)
        {
            NumberItem.Value = number.ToString("00", CultureInfo.InvariantCulture);
        }

        if (NumberCaption is not null)
        {
            NumberCaption.Value = GetCaption(number);
        }
    }

    public void SetPrize(long value)
    {
        if (PrizeValue is not null)
        {
            PrizeValue.Value = ConvertUtil.ConvertK(value);
        }

        if (LabelPrize is not null)
        {
            LabelPrize.Value = LabelCoins;
        }
    }

    public void UpdateCover(Vector2 screenPoint)
    {
        // A hidden cover takes no more strokes, so dragging over an open field does nothing.
        if (Cover is not null && Cover.IsVisible())
        {
            Cover.UpdateCover(screenPoint, IsWining);
        }
    }

    public void AutoUpdateCover() => Cover?.DrawTicket(IsWining);

    public bool IsOpend() => IsOpendNumber;

    public void SetVisibleCover(bool state)
    {
        if (Cover is null)
        {
            return;
        }

        Cover.SetVisible(state);
        if (state)
        {
            Cover.ResetCover();
        }
        else
        {
            // Hiding the cover counts as opening it, which is how fields restored from stored
            // progress become open without a scratch.
            IsOpendNumber = true;
        }
    }

    public void SetVisibleBorder(bool state)
    {
        BorderLight?.GameObject.SetActive(state);
        _blinking = state && BorderLight is not null;
    }

    public void ResetItem()
    {
        SetVisibleBorder(false);
        SetVisibleCover(true);
    }

    private void OnCoverOpend(bool isOpendCover)
    {
        IsOpendNumber = true;
        ItemClickedEvent?.Invoke(_itemId, isOpendCover);
    }

    protected override void Update()
    {
        if (!_blinking || BorderLight is null)
        {
            return;
        }

        // Back and forth between full and no alpha, BlinkSeconds each way.
        var phase = (float)(Time.UnscaledNow % (BlinkSeconds * 2f)) / BlinkSeconds;
        // One full cycle takes 0.8 seconds: at 0.1 seconds the phase is 0.25 and alpha 0.75, at
        // 0.4 seconds alpha is 0, and at 0.6 seconds the phase is 1.5 and alpha is back at 0.5.
        var alpha = phase <= 1f ? 1f - phase : phase - 1f;
        var c = BorderLight.Color;
        BorderLight.Color = new Engine.Mathematics.Color(c.R, c.G, c.B, alpha);
    }

    protected override void OnDestroy()
    {
        if (Cover is not null && _coverOpend is not null)
        {
            Cover.CoverOpend -= _coverOpend;
        }
    }
}
