namespace SlotClient.Game.Slots.Themes.Xmas.Bonus;

/// <summary>
/// One child of the snowball game: a tap throws the next snowball at them; a hit shows the win over them, a miss has
/// them duck behind their snow bank with the miss word. A volley over, the children not hit show grey what they held,
/// with no star.
/// </summary>
public sealed class XmasBonusGamePerson : Component, IPointerDownHandler
{
    /// <summary>Colour of a decoy.</summary>
    public static readonly Color Gray = new(0.55f, 0.55f, 0.6f);

    /// <summary>Called with the child when tapped while not hit.</summary>
    public Action<XmasBonusGamePerson> OnClick { get; set; } = static _ => { };

    /// <summary>Called with the win (0 for a miss) when a snowball lands.</summary>
    public Action<long> OnHit { get; set; } = static _ => { };

    public Image? ImagePerson { get; set; }

    public Image? ImageHidden { get; set; }

    /// <summary>Where the snowball lands, in the child's place.</summary>
    public RectTransform? HitTransform { get; set; }

    public Image? HitImage { get; set; }

    public Text? HitText { get; set; }

    public Text? MissText { get; set; }

    /// <summary>A snowball was thrown at the child in this volley.</summary>
    public bool PersonIsHitted { get; private set; }

    /// <summary>The child shows grey what they held.</summary>
    public bool ShownFake { get; private set; }

    /// <summary>What the child shows now: the win, or empty.</summary>
    public string Shown => HitText is { GameObject.ActiveSelf: true } text ? text.Value : string.Empty;

    /// <summary>The child ducked away.</summary>
    public bool IsHidden => ImageHidden is { GameObject.ActiveSelf: true };

    /// <summary>The landing point in the coordinates of the field the child stands in.</summary>
    public Vector2 HitPosition
    {
        get
        {
            var place = Transform is RectTransform rect ? rect.AnchoredPosition : Vector2.Zero;
            return place + (HitTransform?.AnchoredPosition ?? Vector2.Zero);
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!PersonIsHitted)
        {
            OnClick(this);
        }
    }

    public void SetClicked() => PersonIsHitted = true;

    /// <summary>A snowball landed: the win over the child, or the miss word with the child ducked; then the game hears of it.</summary>
    public void PersonHit(long hitAmount)
    {
        Show(hitAmount);
        OnHit(hitAmount < 1 ? 0 : hitAmount);
    }

    /// <summary>The child ducks behind the snow bank.</summary>
    public void PersonHide()
    {
        ImagePerson?.GameObject.SetActive(false);
        ImageHidden?.GameObject.SetActive(true);
    }

    /// <summary>Standing, not hit, nothing shown, every picture and text white.</summary>
    public void PersonReset()
    {
        PersonIsHitted = false;
        ShownFake = false;
        ImagePerson?.GameObject.SetActive(true);
        ImageHidden?.GameObject.SetActive(false);
        HitImage?.GameObject.SetActive(false);
        HitText?.GameObject.SetActive(false);
        MissText?.GameObject.SetActive(false);
        Tint(Color.White);
    }

    /// <summary>
    /// What the child held, grey and without the star a hit wears, and without telling the game: the star marks what is
    /// paid, so a value left unhit must not read as a win.
    /// </summary>
    public void ShowFakeHit(long hitAmount)
    {
        Show(hitAmount);
        HitImage?.GameObject.SetActive(false);
        ShownFake = true;
        Tint(Gray);
    }

    private void Show(long amount)
    {
        var miss = amount < 1;
        HitImage?.GameObject.SetActive(!miss);
        if (HitText is { } text)
        {
            text.SetText(miss ? string.Empty : WinFormatHelper.Format(amount, true, 1_000_000));
            text.GameObject.SetActive(!miss);
        }

        MissText?.GameObject.SetActive(miss);
    }

    private void Tint(Color colour)
    {
        if (HitImage is { } hit)
        {
            hit.Color = colour;
        }

        if (HitText is { } text)
        {
            text.Color = colour;
        }

        if (MissText is { } missText)
        {
            missText.Color = colour;
        }

        if (ImagePerson is { } person)
        {
            person.Color = colour;
        }
    }

    protected override void OnDestroy()
    {
        OnClick = static _ => { };
        OnHit = static _ => { };
    }
}
