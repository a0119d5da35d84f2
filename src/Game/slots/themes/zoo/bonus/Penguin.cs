namespace SlotClient.Game.Slots.Themes.Zoo.Bonus;

/// <summary>
/// A penguin waiting on the ice. A tap selects it once, unless it is locked while another penguin's show runs. It
/// goes "Active" when picked, shows "COLLECT" or the coins it held, and waits dimmed while locked.
/// </summary>
public sealed class Penguin : Component
{
    /// <summary>The label of a penguin that ends the game.</summary>
    public const string CollectText = "COLLECT";

    private readonly Action _click;
    private Tween? _bounce;

    public Penguin() => _click = OnClick;

    /// <summary>Raised with the penguin when it is tapped and takes the tap.</summary>
    public event Action<Penguin>? PenguinSelected;

    /// <summary>The label over the penguin.</summary>
    public Text? RewardLabel { get; set; }

    /// <summary>The penguin's button.</summary>
    public Button? ClickListener { get; set; }

    /// <summary>The penguin's picture.</summary>
    public Image? Figure { get; set; }

    /// <summary>The picture with its flippers up.</summary>
    public Sprite? CheerSprite { get; set; }

    /// <summary>The penguin was tapped.</summary>
    public bool HasSelected { get; private set; }

    /// <summary>The penguin waits for another penguin's show.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>The last state the penguin was put in: "Idle", "Lock", "Active", "Show" or "Collect".</summary>
    public string State { get; private set; } = "Idle";

    /// <summary>The penguin still stands on the floe: one that won slid off it into the water.</summary>
    public bool IsOnFloe => Figure is not { GameObject.ActiveSelf: false };

    /// <summary>The label's text, empty while hidden.</summary>
    public string Shown => RewardLabel is { GameObject.ActiveSelf: true } label ? label.Value : string.Empty;

    /// <summary>A tap: taken once, and not while locked.</summary>
    public void OnClick()
    {
        if (HasSelected || IsLocked)
        {
            return;
        }

        HasSelected = true;
        PenguinSelected?.Invoke(this);
    }

    /// <summary>Shows <paramref name="reward"/> coins, or "COLLECT" below one coin.</summary>
    public void ShowReward(long reward)
    {
        State = reward < 1 ? "Collect" : "Show";
        if (RewardLabel is { } label)
        {
            label.SetText(reward < 1 ? CollectText : WinFormatHelper.Format(reward, true, 1_000_000));
            label.GameObject.SetActive(true);
        }
    }

    /// <summary>Waits, dimmed.</summary>
    public void Lock()
    {
        IsLocked = true;
        State = "Lock";
        Tint(0.55f);
    }

    /// <summary>May be tapped again.</summary>
    public void Unlock()
    {
        IsLocked = false;
        State = "Idle";
        Tint(1f);
    }

    /// <summary>Picked: the penguin cheers and hops.</summary>
    public void Activate()
    {
        State = "Active";
        if (Figure is { } figure)
        {
            if (CheerSprite is { } cheer)
            {
                figure.Sprite = cheer;
            }

            _bounce?.Kill();
            _bounce = figure.Transform.TweenPunchScale(new Vector3(0.2f, 0.2f, 0f), 0.5f, 4, 1f).SetLink(figure.GameObject);
        }
    }

    /// <summary>The penguin goes down the slide: the floe no longer holds it.</summary>
    public void LeaveFloe()
    {
        _bounce?.Kill();
        Figure?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        ClickListener?.OnClick.RemoveListener(_click);
        ClickListener?.OnClick.AddListener(_click);
    }

    protected override void OnDestroy() => ClickListener?.OnClick.RemoveListener(_click);

    private void Tint(float light)
    {
        if (Figure is { } figure)
        {
            figure.Color = new Color(light, light, light + ((1f - light) * 0.3f), 1f);
        }
    }
}
