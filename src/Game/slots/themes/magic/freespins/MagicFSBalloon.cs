namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>One balloon of the free-spin pick: a tap pops it, and a popped or revealed balloon shows its count and multiplier.</summary>
public sealed class MagicFSBalloon : Component
{
    /// <summary>The count's text.</summary>
    public const string FreeGamesTemplate = "<size=110>{0}</size>";

    /// <summary>The multiplier's text.</summary>
    public const string MultiplierTemplate = "<size=50><b>X</b></size><size=80>{0}</size>";

    /// <summary>No multiplier.</summary>
    public const string NoMultiplierTemplate = "";

    /// <summary>The animator's float that puts the idle sway out of step.</summary>
    public static readonly int OffsetHash = Animator.StringToHash("Offset");

    /// <summary>The animator's integer of the pick's kind.</summary>
    public static readonly int PickTypeHash = Animator.StringToHash("PickType");

    private readonly Action _bang;
    private BalloonColors _color = BalloonColors.Blue;
    private bool _interactable;

    public MagicFSBalloon() => _bang = Bang;

    /// <summary>How a balloon was opened.</summary>
    public enum PickTypes
    {
        None = 0,
        Pick = 1,
        PickWild = 2,
        Reveal = 3,
        RevealWild = 4,
    }

    /// <summary>A balloon's colour.</summary>
    public enum BalloonColors
    {
        Blue = 1,
        Green = 2,
        Red = 3,
        Purple = 4,
    }

    /// <summary>Called with the balloon when it is tapped.</summary>
    public Action<MagicFSBalloon>? OnBallonClick { get; set; }

    /// <summary>The button that catches the tap.</summary>
    public Button? HitReceiver { get; set; }

    /// <summary>The balloon's frames: whole, popped and burst.</summary>
    public Image?[] Frames { get; } = new Image?[3];

    /// <summary>The frames' pictures per colour, one per frame.</summary>
    public Dictionary<BalloonColors, Sprite?[]> ColorFrames { get; } = [];

    /// <summary>The count label.</summary>
    public Text? GamesNumber { get; set; }

    /// <summary>The multiplier label.</summary>
    public Text? Multiplier { get; set; }

    /// <summary>The balloon has been popped or revealed.</summary>
    public bool IsPicked { get; private set; }

    /// <summary>How it was opened.</summary>
    public PickTypes PickType { get; private set; }

    /// <summary>The balloon's colour; setting it paints the frames again.</summary>
    public BalloonColors Color
    {
        get => _color;
        set
        {
            _color = value;
            ApplyColor();
        }
    }

    /// <summary>Back to a whole balloon that takes taps.</summary>
    public void ResetState()
    {
        GetComponent<Animator>()?.SetFloat(OffsetHash, EngineRuntime.Current.Random.Value);
        for (var i = 0; i < Frames.Length; i++)
        {
            Frames[i]?.GameObject.SetActive(i == 0);
        }

        GamesNumber?.SetText(string.Empty);
        Multiplier?.SetText(string.Empty);
        IsPicked = false;
        PickType = PickTypes.None;
        SetInteractable(true);
    }

    /// <summary>Takes taps or not; only a change acts.</summary>
    public void SetInteractable(bool flag)
    {
        if (flag == _interactable)
        {
            return;
        }

        _interactable = flag;
        if (HitReceiver is not { } button)
        {
            return;
        }

        button.Interactable = flag;
        if (flag)
        {
            button.OnClick.AddListener(_bang);
        }
        else
        {
            button.OnClick.RemoveListener(_bang);
        }
    }

    /// <summary>The tap.</summary>
    public void Bang() => OnBallonClick?.Invoke(this);

    /// <summary>Opens the balloon onto a count (or "wild") and a multiplier (shown above 1).</summary>
    public void Pick(PickTypes pickType, string gamesNum, int mult)
    {
        IsPicked = true;
        PickType = pickType;
        GetComponent<Animator>()?.SetInteger(PickTypeHash, (int)pickType);
        GamesNumber?.SetText(string.Format(CultureInfo.InvariantCulture, FreeGamesTemplate, gamesNum));
        Multiplier?.SetText(mult > 1 ? string.Format(CultureInfo.InvariantCulture, MultiplierTemplate, mult) : NoMultiplierTemplate);
        var revealed = pickType is PickTypes.Reveal or PickTypes.RevealWild;
        for (var i = 0; i < Frames.Length; i++)
        {
            Frames[i]?.GameObject.SetActive(i == (revealed ? 2 : 1));
        }

        if (GamesNumber is { } label)
        {
            label.Color = revealed ? new Color(0.75f, 0.72f, 0.85f) : new Color(1f, 0.88f, 0.3f);
        }

        SetInteractable(false);
    }

    protected override void OnEnable()
    {
        ApplyColor();
        ResetState();
    }

    private void ApplyColor()
    {
        if (!ColorFrames.TryGetValue(_color, out var sprites))
        {
            return;
        }

        for (var i = 0; i < Frames.Length; i++)
        {
            if (Frames[i] is { } frame && i < sprites.Length && sprites[i] is { } sprite)
            {
                frame.Sprite = sprite;
            }
        }
    }
}
