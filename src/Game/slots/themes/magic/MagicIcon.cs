using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>
/// A Magic cell. A chest that lands on it opens on request: the chest shows over the hidden cell, shakes, opens, and
/// the symbol it held (<see cref="HiddenIconId"/>) comes out; <see cref="ChestAnimationDone"/> tells when.
/// </summary>
public sealed class MagicIcon : IconPulse
{
    /// <summary>Seconds from the chest's opening to its end.</summary>
    public const float OpeningTime = 0.7f;

    /// <summary>Seconds from the opening to the symbol coming out.</summary>
    public const float IconShowTime = 0.06f;

    /// <summary>The chest overlay's states.</summary>
    public static readonly IReadOnlyDictionary<string, int> ChestAnimations = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["idle"] = 0,
        ["anticipate"] = 1,
        ["open"] = 2,
    };

    private readonly Action _showChest;
    private readonly Action _open;
    private readonly Action _showSymbol;
    private readonly Action _finish;

    public MagicIcon()
    {
        _showChest = ShowChest;
        _open = Open;
        _showSymbol = ShowSymbol;
        _finish = FinishChest;
    }

    /// <summary>Raised, with this cell, when its chest has opened.</summary>
    public event EventHandler? ChestAnimationDone;

    /// <summary>The symbol the cell shows once its chest has opened.</summary>
    public int HiddenIconId { get; set; }

    /// <summary>The chest overlay, a child of the cell.</summary>
    public MagicChestIconFrame? ChestFrame { get; set; }

    /// <summary>The cell's own picture, hidden while the chest stands over it.</summary>
    public SpriteRenderer? CellSprite { get; private set; }

    /// <summary>The chest is opening.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>Opens the chest after <paramref name="delayTime"/>, shaking it for <paramref name="anticipationTime"/> first.</summary>
    public void ShowHiddenIcon(float delayTime, float anticipationTime)
    {
        IsOpening = true;
        Tween.Sequence()
            .AppendInterval(Math.Max(0f, delayTime))
            .AppendCallback(_showChest)
            .AppendInterval(Math.Max(0f, anticipationTime))
            .AppendCallback(_open)
            .AppendInterval(IconShowTime)
            .AppendCallback(_showSymbol)
            .AppendInterval(OpeningTime - IconShowTime)
            .AppendCallback(_finish)
            .SetLink(this);
    }

    protected override void Start()
    {
        base.Start();
        CellSprite = Renderer ?? GetComponent<SpriteRenderer>();
    }

    private void ShowChest()
    {
        ChestFrame?.GameObject.SetActive(true);
        if (CellSprite is { } sprite)
        {
            sprite.Enabled = false;
        }

        if (ChestFrame is { } chest)
        {
            chest.StateId = ChestAnimations["anticipate"];
            chest.Transform.TweenShakePosition(0.25f, 0.04f, 12, 90f).SetLink(chest);
        }
    }

    private void Open()
    {
        if (ChestFrame is { } chest)
        {
            chest.StateId = ChestAnimations["open"];
        }
    }

    private void ShowSymbol()
    {
        if (CellSprite is { } sprite)
        {
            sprite.Enabled = true;
        }

        SetIcon(HiddenIconId);
    }

    private void FinishChest()
    {
        ChestFrame?.GameObject.SetActive(false);
        SetIcon(HiddenIconId);
        IsOpening = false;
        ChestAnimationDone?.Invoke(this, EventArgs.Empty);
    }
}
