namespace SlotClient.Game.Gui.Panels.Tournaments;

/// <summary>One leaderboard row: flips over when another player takes its place; the player's own row is marked.</summary>
public sealed class TournamentsListEntry : Component
{
    public const int NumInitialPlaces = 3;

    /// <summary>Seconds from the flip's start to the moment its content changes (the middle of the turn).</summary>
    public const float FlipSwapSeconds = 0.2f;

    private static readonly WaitForSeconds FlipSwap = new(FlipSwapSeconds);
    private static readonly Color YouColor = new(0.95f, 0.75f, 0.25f, 0.9f);
    private static readonly Color OtherColor = new(0.2f, 0.12f, 0.35f, 0.85f);

    private string _userId = string.Empty;
    private string _previousUserId = string.Empty;
    private TournamentsPlayer? _cachedPlayer;
    private DifDirections _cachedDirection;
    private bool _cachedIsYou;
    private bool _waitingForAnimator;

    public Text? Place { get; set; }

    public Text? Points { get; set; }

    /// <summary>Who holds the place (the avatar's stand-in: the player's id).</summary>
    public Text? PlayerName { get; set; }

    public Image? Background { get; set; }

    public Animator? RowAnimator { get; set; }

    /// <summary>The id of the player the row shows; setting it keeps the one before.</summary>
    public string UserId
    {
        get => _userId;
        private set
        {
            _previousUserId = _userId;
            _userId = value;
        }
    }

    /// <summary>Whether the row is marked as the player's own.</summary>
    public bool IsYou { get; private set; }

    /// <summary>The last move of the player's place the row showed.</summary>
    public DifDirections ShownDirection { get; private set; }

    /// <summary>How often the row flipped to another player.</summary>
    public int Flips { get; private set; }

    public bool SameUser => string.IsNullOrEmpty(_userId) || _userId == _previousUserId;

    public void CacheState(bool isYou, DifDirections direction)
    {
        _cachedIsYou = isYou;
        _cachedDirection = direction;
    }

    /// <summary>Shows the player; with a flip the row turns first and changes its content half-way.</summary>
    public void UpdateVisualData(TournamentsPlayer player, bool startFlip)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (startFlip)
        {
            _cachedPlayer = player;
            Flips++;
            RowAnimator?.SetTrigger("Flip");
            if (GameObject.ActiveInHierarchy)
            {
                StartRoutine(FlipAfterTurn());
                return;
            }

            FlipAnimContentSwap();
            return;
        }

        UserId = player.id;
        UpdateTextData(player);
    }

    /// <summary>The middle of the flip: the row takes the waiting player and state.</summary>
    public void FlipAnimContentSwap()
    {
        if (_cachedPlayer is null)
        {
            return;
        }

        SetStatePanel(_cachedIsYou, _cachedDirection, true);
        UpdateVisualData(_cachedPlayer, false);
        if (_cachedIsYou && _cachedPlayer.rank <= NumInitialPlaces && _cachedDirection == DifDirections.Rise)
        {
            RowAnimator?.SetTrigger("Replace");
        }
    }

    public void UpdateTextData(TournamentsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (Place is not null && player.rank > NumInitialPlaces)
        {
            Place.Value = player.rank.ToString(System.Globalization.CultureInfo.CurrentCulture);
        }

        if (Points is not null)
        {
            Points.Value = ConvertUtil.ConvertK(player.value);
        }

        if (PlayerName is not null)
        {
            PlayerName.Value = player.id;
        }
    }

    /// <summary>With the animation the row marks itself and, when it is the player's, shows the move; else it only remembers.</summary>
    public void SetStatePanel(bool isYou, DifDirections direction, bool startAnim)
    {
        if (!startAnim)
        {
            CacheState(isYou, direction);
            return;
        }

        SwitchIsYouFlag(false, isYou);
        if (isYou && direction != DifDirections.None)
        {
            ShowPlaceDif(direction == DifDirections.Rise);
        }
    }

    public void SwitchIsYouFlag(bool instant, bool you)
    {
        IsYou = you;
        RowAnimator?.SetBool("InstantSwitch", instant);
        RowAnimator?.SetBool("You", you);
        if (Background is not null)
        {
            Background.Color = you ? YouColor : OtherColor;
        }
    }

    public void ShowPlaceDif(bool rise)
    {
        ShownDirection = rise ? DifDirections.Rise : DifDirections.Fall;
        RowAnimator?.SetBool("Rise", rise);
        RowAnimator?.SetTrigger("ShowPositionDif");
    }

    /// <summary>Marks the row as the player's at once, or when it next shows.</summary>
    public void TryToSwitchNow()
    {
        if (GameObject.ActiveInHierarchy)
        {
            SwitchIsYouFlag(true, true);
            return;
        }

        _waitingForAnimator = true;
    }

    protected override void OnEnable()
    {
        if (_waitingForAnimator)
        {
            SwitchIsYouFlag(true, true);
        }
    }

    private IEnumerator FlipAfterTurn()
    {
        yield return FlipSwap;
        FlipAnimContentSwap();
    }
}
