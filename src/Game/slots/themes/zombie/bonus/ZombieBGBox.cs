namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>
/// A box of the shooting stage: closed until the player opens it, then showing its gun; at the end the boxes the
/// player opened show in colour and the others grey.
/// </summary>
public sealed class ZombieBGBox : Component
{
    private static Sprite? _openStage;
    private static Sprite? _closeStage;
    private static Sprite? _grayStage;
    private Sprite? _gunSelected;
    private Sprite? _gunGray;
    private bool _isStateSwitched;

    public Button? Button { get; set; }

    /// <summary>The box's picture.</summary>
    public Image? Stage { get; set; }

    /// <summary>The gun shown in an open box.</summary>
    public Image? Gun { get; set; }

    /// <summary>The box's place among the boxes.</summary>
    public int Index { get; set; }

    /// <summary>The box has been opened.</summary>
    public bool Openned { get; private set; }

    /// <summary>The box shows in colour at the end (the player opened it).</summary>
    public bool ShownSelected { get; private set; }

    /// <summary>The open, closed and grey box pictures all boxes share.</summary>
    public static void SetSprites(Sprite? open, Sprite? close, Sprite? gray)
    {
        _openStage = open;
        _closeStage = close;
        _grayStage = gray;
    }

    /// <summary>A tap on the box calls <paramref name="onClick"/> with it.</summary>
    public void AddListener(Action<ZombieBGBox> onClick)
    {
        ArgumentNullException.ThrowIfNull(onClick);
        Button?.OnClick.AddListener(() => onClick(this));
    }

    /// <summary>The box opens on its gun.</summary>
    public void OpenBox(Sprite? gun, Sprite? gunGray)
    {
        if (Stage is not null)
        {
            Stage.Sprite = _openStage;
        }

        Openned = true;
        _gunSelected = gun;
        _gunGray = gunGray;
        if (Gun is not null)
        {
            Gun.Sprite = gun;
            Gun.GameObject.SetActive(true);
        }
    }

    /// <summary>An open box in colour when the player opened it, grey otherwise.</summary>
    public void SetOpened(bool isSelected)
    {
        if (Openned)
        {
            if (Stage is not null)
            {
                Stage.Sprite = isSelected ? _openStage : _grayStage;
            }

            if (Gun is not null)
            {
                Gun.Sprite = isSelected ? _gunSelected : _gunGray;
            }

            ShownSelected = isSelected;
        }

        _isStateSwitched = true;
    }

    protected override void Start()
    {
        if (!Openned)
        {
            if (Stage is not null)
            {
                Stage.Sprite = _closeStage;
            }

            Gun?.GameObject.SetActive(false);
        }
    }

    // Shown again with the next wave's panel, a box opened in an earlier wave greys out.
    protected override void OnEnable()
    {
        if (Openned && !_isStateSwitched)
        {
            SetOpened(false);
        }
    }
}
