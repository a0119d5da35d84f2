using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>
/// One pickable item of the West stages: its picture, its value label and the tap it reports with its index. A value
/// below one coin shows no number; a disabled item greys out.
/// </summary>
public class ValueItem : Component, IPointerClickHandler
{
    /// <summary>Seconds a disabled item takes to grey out.</summary>
    public const float GreyOutSeconds = 0.7f;

    private Action<int>? _onItemClicked;
    private int _index;
    private bool _isActive;

    /// <summary>The colour an item greys out to (its alpha rises to 1 as it does).</summary>
    public Color GrayedOutColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0f);

    /// <summary>The value label.</summary>
    public Text? WinLabel { get; set; }

    /// <summary>The item's picture.</summary>
    public Image? MainImage { get; set; }

    /// <summary>The item's own animator, when it has one.</summary>
    public Animator? ItemAnimator { get; set; }

    /// <summary>The item's index in its stage's list.</summary>
    public int Index => _index;

    /// <summary>A tap: an active item reports its index.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (_isActive)
        {
            _onItemClicked?.Invoke(_index);
        }
    }

    /// <summary>Stores the index and the tap callback and makes the item tappable.</summary>
    public void SetClickData(int index, Action<int> callback)
    {
        _index = index;
        _onItemClicked = callback;
        _isActive = true;
    }

    /// <summary>Shows the value: nothing below 1, else the win (shortened from a million when asked).</summary>
    public virtual void SetValue(long value, bool shorten, float delayTime)
    {
        WinLabel?.SetText(value < 1 ? string.Empty : WinFormatHelper.Format(value, shorten, WinFormatHelper.ShortenMinValue));
    }

    /// <summary>Sets a trigger on the item's animator, when it has one.</summary>
    public void Animate(string trigger) => ItemAnimator?.SetTrigger(trigger);

    /// <summary>The item no longer takes taps.</summary>
    public void Disable() => _isActive = false;

    /// <summary>The item takes taps.</summary>
    public bool IsActive() => _isActive;

    /// <summary>No more taps; the picture and the label grey out over 0.7 s.</summary>
    public void DisableItem()
    {
        _isActive = false;
        GreyOut(MainImage);
        GreyOut(WinLabel);
    }

    /// <summary>Greys a graphic out: it takes the grey colour and fades to full alpha.</summary>
    protected void GreyOut(Graphic? graphic)
    {
        if (graphic is null)
        {
            return;
        }

        graphic.Color = GrayedOutColor;
        graphic.TweenColor(GrayedOutColor.WithAlpha(1f), GreyOutSeconds).SetLink(this);
    }

    protected override void Awake()
    {
        MainImage ??= GetComponent<Image>();
        WinLabel?.SetText(string.Empty);
    }
}
