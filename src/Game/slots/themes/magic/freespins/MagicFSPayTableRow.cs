namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>A row of the balloon pick's table: a free-game count, its multiplier and three marks, lit once it has one.</summary>
public sealed class MagicFSPayTableRow : Component
{
    /// <summary>The multiplier's text.</summary>
    public const string HasMuliplierTemplate = "<size=60><b>X</b></size>{0}";

    /// <summary>No multiplier.</summary>
    public const string HasNotMultiplierTemplate = "";

    /// <summary>Marks that complete a row.</summary>
    public const int BalloonsNumber = 3;

    private string _gamesNumber = string.Empty;
    private int _multiplier;
    private bool _isActive;

    /// <summary>The count, lit and unlit.</summary>
    public Text? GamesNumActiveMLTF { get; set; }

    /// <summary>The count, unlit.</summary>
    public Text? GamesNumInactiveMLTF { get; set; }

    /// <summary>The multiplier, lit.</summary>
    public Text? MultActiveMLTF { get; set; }

    /// <summary>The multiplier, unlit.</summary>
    public Text? MultInactiveMLTF { get; set; }

    /// <summary>The row's mark slots.</summary>
    public Image?[] ProgressBalloons { get; } = new Image?[BalloonsNumber];

    /// <summary>Mark pictures by balloon colour, and the wild's.</summary>
    public Dictionary<MagicFSBalloon.BalloonColors, Sprite?> MarkSprites { get; } = [];

    /// <summary>The wild's mark.</summary>
    public Sprite? WildMark { get; set; }

    /// <summary>The lit look's backing.</summary>
    public GameObject? ActiveBacking { get; set; }

    /// <summary>Marks added so far.</summary>
    public int MarksAdded { get; private set; }

    /// <summary>The row's count.</summary>
    public string GamesNumber
    {
        get => _gamesNumber;
        set
        {
            _gamesNumber = value ?? string.Empty;
            GamesNumActiveMLTF?.SetText(_gamesNumber);
            GamesNumInactiveMLTF?.SetText(_gamesNumber);
        }
    }

    /// <summary>The row's multiplier, shown above 1.</summary>
    public int Multilpier
    {
        get => _multiplier;
        set
        {
            _multiplier = value;
            var text = value > 1 ? string.Format(CultureInfo.InvariantCulture, HasMuliplierTemplate, value) : HasNotMultiplierTemplate;
            MultActiveMLTF?.SetText(text);
            MultInactiveMLTF?.SetText(text);
        }
    }

    /// <summary>The row is lit.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            GamesNumActiveMLTF?.GameObject.SetActive(value);
            MultActiveMLTF?.GameObject.SetActive(value);
            ActiveBacking?.SetActive(value);
            GamesNumInactiveMLTF?.GameObject.SetActive(!value);
            MultInactiveMLTF?.GameObject.SetActive(!value);
        }
    }

    /// <summary>A fresh row of this count and multiplier.</summary>
    public void SetValues(string gamesNumber, int multiplier)
    {
        GamesNumber = gamesNumber;
        Multilpier = multiplier;
        MarksAdded = 0;
        IsActive = false;
        ResetState();
    }

    /// <summary>Empties the mark slots.</summary>
    public void ResetState()
    {
        for (var i = 0; i < ProgressBalloons.Length; i++)
        {
            ProgressBalloons[i]?.GameObject.SetActive(false);
        }
    }

    /// <summary>A mark of the balloon's colour (or the wild's) in the next slot; the row lights up.</summary>
    public void AddBalloon(MagicFSBalloon.BalloonColors color, bool isWild)
    {
        if (MarksAdded < ProgressBalloons.Length && ProgressBalloons[MarksAdded] is { } slot)
        {
            slot.Sprite = isWild ? WildMark : MarkSprites.GetValueOrDefault(color);
            slot.GameObject.SetActive(true);
            slot.Transform.LocalScale = Vector3.One * 0.2f;
            slot.Transform.TweenScale(1f, 0.25f).SetEase(Ease.OutBack).SetLink(slot);
            if (slot.GetComponent<Animator>() is { } animator)
            {
                if (isWild)
                {
                    animator.SetTrigger("Wild");
                }

                animator.SetInteger("Color", (int)color);
                animator.SetTrigger("Show");
            }
        }

        MarksAdded++;
        if (!IsActive)
        {
            IsActive = true;
        }
    }

    protected override void Start()
    {
        GamesNumber = _gamesNumber;
        Multilpier = _multiplier;
    }
}
