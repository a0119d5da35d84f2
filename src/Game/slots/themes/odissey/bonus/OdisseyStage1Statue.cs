namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>One veiled statue of the first stage: a tap reveals its type and value; the winning type glows at the end.</summary>
public sealed class OdisseyStage1Statue : Component
{
    public const string SelectedTrigger = "PlaySelected";
    public const string TypeTriggerPrefix = "Icon_";
    public const string GlowTrigger = "Glow";
    public const string InactiveTrigger = "IsGameOverInactive";

    private static readonly Color InactiveTint = new(0.55f, 0.55f, 0.6f, 1f);

    private Animator? _animationDrawer;

    /// <summary>The statue's type, its scene type until revealed.</summary>
    public OdisseyStatueType IconType { get; set; }

    public Animator? AnimationDrawer
    {
        get => _animationDrawer ??= GetComponent<Animator>();
        set => _animationDrawer = value;
    }

    /// <summary>The statue's number, 1 to 9.</summary>
    public int Id { get; set; }

    public long WinValue { get; private set; }

    public bool IsRevealed { get; private set; }

    public bool IsGlowing { get; private set; }

    /// <summary>The statue's picture, veiled until revealed.</summary>
    public Image? Picture { get; set; }

    /// <summary>The value on the plinth.</summary>
    public Text? WinText { get; set; }

    /// <summary>The light round the statue when its type wins.</summary>
    public GameObject? GlowObject { get; set; }

    /// <summary>The pictures of the three types, in type order.</summary>
    public IReadOnlyList<Sprite>? TypePictures { get; set; }

    /// <summary>Reveals the statue with a tap's type and value.</summary>
    public void Play(OdisseyBGQueue entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        IconType = entry.IconType;
        WinValue = entry.WinValue;
        if (AnimationDrawer is { } animator)
        {
            animator.Enabled = true;
            animator.SetTrigger(SelectedTrigger);
            animator.SetTrigger(TypeTriggerPrefix + entry.IconType);
        }

        IsRevealed = true;
        if (Picture is not null && TypePictures is { } pictures && (int)entry.IconType < pictures.Count)
        {
            Picture.Sprite = pictures[(int)entry.IconType];
        }

        if (WinText is not null)
        {
            WinText.GameObject.SetActive(true);
            WinText.SetText(WinFormatHelper.Format(entry.WinValue, true, 1_000_000));
        }
    }

    /// <summary>The statue glows when it is of the winning type.</summary>
    public void PlayGlow(OdisseyStatueType type)
    {
        if (type != IconType)
        {
            return;
        }

        AnimationDrawer?.SetTrigger(GlowTrigger);
        GlowObject?.SetActive(true);
        IsGlowing = true;
    }

    /// <summary>The game is over: a statue that is not glowing dims.</summary>
    public void SetInactive()
    {
        AnimationDrawer?.SetTrigger(InactiveTrigger);
        if (!IsGlowing && Picture is not null)
        {
            Picture.Color = InactiveTint;
        }
    }

    protected override void OnDestroy()
    {
        Log.Debug("[OdisseyStage1Statue] Destroy " + GameObject.Name);
        if (_animationDrawer is not null)
        {
            _animationDrawer.Enabled = false;
            _animationDrawer.InterruptMatchTarget();
        }

        _animationDrawer = null;
    }
}
