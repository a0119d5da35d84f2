using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>
/// The flight's panels: the pilot's messages before each swipe (in a shuffled order, the last one kept for the final
/// run), the swipe arrows over the ship, and the crystal counter that counts one total bet a crystal up to the
/// server's win.
/// </summary>
public sealed class SpaceUIController : Component
{
    public const string LeftDirection = "Left", CenterDirection = "Center", RightDirection = "Right", ArrowsOff = "Off";

    /// <summary>The message before the last run.</summary>
    public const string LastDescription = "The last enemy ships are ahead! Go through and you made it!";

    /// <summary>The messages before the other swipes.</summary>
    public static readonly IReadOnlyList<string> Descriptions =
    [
        "You are doing great! Keep it up!",
        "You are being followed! Shake them off!",
        "You're the best pilot. I'm sure you can make use of some money!",
        "Go-go-go! Keep going! You're doing great!",
        "They don't teach this stuff at flying school!",
    ];

    private const float PanelSeconds = 0.25f;
    private const float ArrowsAbove = 130f;

    private readonly List<string> _descriptionTextList = [.. Descriptions];
    private int _descriptionIterator;
    private int _coinsIterator;

    /// <summary>The message panel and its text.</summary>
    public GameObject? DescriptionPanel { get; set; }

    public Text? DescriptionText { get; set; }

    /// <summary>The swipe panel, and its left, straight-on and right arrows.</summary>
    public RectTransform? SwipePanel { get; set; }

    public GameObject? LeftArrow { get; set; }

    public GameObject? UpArrow { get; set; }

    public GameObject? RightArrow { get; set; }

    /// <summary>The crystal counter's panel, text and coin.</summary>
    public GameObject? TotalWinPanel { get; set; }

    public Text? TotalWinText { get; set; }

    public Image? CoinImage { get; set; }

    /// <summary>The coins the counter may show at most: the server's win.</summary>
    public long WinCap { get; set; } = long.MaxValue;

    /// <summary>The arrows' last trigger.</summary>
    public string ArrowsTrigger { get; private set; } = ArrowsOff;

    /// <summary>Crystals collected so far.</summary>
    public int CoinsCollected => _coinsIterator;

    /// <summary>The messages in their current order.</summary>
    public IReadOnlyList<string> DescriptionList => _descriptionTextList;

    /// <summary>Shows the next message (or the last one), or hides the panel keeping its text.</summary>
    public void ActivateDiscriptionPanel(bool state, bool isLastStep)
    {
        if (state)
        {
            if (_descriptionIterator >= _descriptionTextList.Count)
            {
                ListExtentions.DoShuffle(_descriptionTextList);
                _descriptionIterator = 0;
            }

            var text = isLastStep ? LastDescription : _descriptionTextList[_descriptionIterator++];
            if (DescriptionText is not null)
            {
                DescriptionText.Value = text;
            }
        }

        ShowPanel(DescriptionPanel, state);
    }

    /// <summary>Shows the swipe arrows over the ship on its lane, or hides them.</summary>
    public void ActivateSwipePanel(bool state, SpaceLine currentLine, SpaceShipController ship)
    {
        ArgumentNullException.ThrowIfNull(currentLine);
        ArgumentNullException.ThrowIfNull(ship);
        ActivateArrows(state, currentLine, ship);
        ShowPanel(SwipePanel?.GameObject, state);
    }

    /// <summary>The arrows follow the ship's x; at an edge lane the arrow off the edge stays away.</summary>
    public void ActivateArrows(bool state, SpaceLine line, SpaceShipController ship)
    {
        ArgumentNullException.ThrowIfNull(line);
        ArgumentNullException.ThrowIfNull(ship);
        if (SwipePanel is { } panel)
        {
            panel.AnchoredPosition = new Vector2(ship.Position.X, SpaceStageLayout.ShipY + ArrowsAbove);
        }

        ArrowsTrigger = !state ? ArrowsOff
            : line.LineId == SpaceLinesController.LeftmostLineId ? LeftDirection
            : line.LineId == SpaceLinesController.RightmostLineId ? RightDirection
            : CenterDirection;
        LeftArrow?.SetActive(ArrowsTrigger is CenterDirection or RightDirection);
        RightArrow?.SetActive(ArrowsTrigger is CenterDirection or LeftDirection);
        UpArrow?.SetActive(state);
    }

    /// <summary>Shows or hides the crystal counter.</summary>
    public void ActivateTotalWinPanel(bool state) => ShowPanel(TotalWinPanel, state);

    /// <summary>One more crystal: the coin lights up and the counter shows the crystals times the total bet, never past the server's win.</summary>
    public void UpdateTotalWin()
    {
        _coinsIterator++;
        CoinImage?.TweenFade(1f, 0.2f).SetLink(this);
        ShowCoins(Math.Min(WinCap, SafeTimes(_coinsIterator, ModelContainer.Instance?.Slot.TotalBet ?? 0)));
    }

    /// <summary>The counter shows <paramref name="coins"/>.</summary>
    public void ShowCoins(long coins)
    {
        if (TotalWinText is not null)
        {
            TotalWinText.Value = ConvertUtil.ConvertN0(coins);
        }
    }

    protected override void Start() => ListExtentions.DoShuffle(_descriptionTextList);

    private static long SafeTimes(long a, long b) => b != 0 && a > long.MaxValue / Math.Abs(b) ? long.MaxValue : a * b;

    private void ShowPanel(GameObject? panel, bool state)
    {
        if (panel is null)
        {
            return;
        }

        panel.Transform.KillTweens();
        if (state)
        {
            panel.SetActive(true);
            panel.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            panel.Transform.TweenScale(Vector3.One, PanelSeconds).SetEase(Ease.OutBack).SetLink(this);
        }
        else if (panel.ActiveSelf)
        {
            panel.Transform.TweenScale(Vector3.Zero, PanelSeconds).SetEase(Ease.InQuad).OnComplete(() => panel.SetActive(false)).SetLink(this);
        }
    }
}
