namespace SlotClient.Game.Slots.Themes.Egypt.Bonus;

/// <summary>One covered cell of the Egypt bonus field: a pick opens it on the server's next entry and flies its find to the counters.</summary>
public sealed class EgyptCellController : Component
{
    /// <summary>Index of the closed cover among <see cref="Items"/>.</summary>
    public const int CoverFace = 3;

    /// <summary>Seconds from the pick to the fly-out.</summary>
    public const float FlyDelay = 1f;

    /// <summary>Seconds the fly-out takes to the counters.</summary>
    public const float FlySeconds = 1.5f;

    private static readonly Color DecoyTint = new(0.55f, 0.55f, 0.55f, 1f);

    private readonly Action _flyOut;
    private readonly Action _arrived;
    private EgyptBonusGameController? _controller;
    private List<BonusGameplay>? _list;
    private bool _isClicked;
    private CellTapResult _result;

    public EgyptCellController()
    {
        _flyOut = FlyOut;
        _arrived = Arrived;
    }

    /// <summary>Raised when the cell is picked.</summary>
    public event Action? Select;

    /// <summary>Raised when the cell's fly-out has arrived at its counter.</summary>
    public event Action? Open;

    /// <summary>The cell shows its content.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>What the open cell shows.</summary>
    public CellTapResult Result => _result;

    /// <summary>The faces: 0 coins, 1 doubled, 2 tripled, 3 the closed cover.</summary>
    public GameObject[] Items { get; } = new GameObject[4];

    /// <summary>The coin amount on the coins face.</summary>
    public Text? CoinsText { get; set; }

    /// <summary>What flies to the coins counter.</summary>
    public GameObject? FlyCoins { get; set; }

    /// <summary>What flies to the multiplier counter.</summary>
    public GameObject? FlyMultiplier { get; set; }

    /// <summary>Joins the cell to its stage and the stage's gameplay list.</summary>
    public void Init(EgyptBonusGameController controller, List<BonusGameplay> list)
    {
        _controller = controller;
        _list = list;
    }

    /// <summary>A tap: the first one, while picks remain, opens the cell on the next entry's rise of the multiplier.</summary>
    public void OnPointerClick()
    {
        if (_isClicked || _controller is not { } controller || !controller.CanOpen() || _list is not { Count: > 0 } list)
        {
            return;
        }

        _isClicked = true;
        var rise = controller.GetDifferenceMultiplier(list[0].multiplier, controller.CurrentMultiplier);
        OpenCell(rise > 0 ? (CellTapResult)(int)rise : CellTapResult.Coins, true);
    }

    /// <summary>Shows <paramref name="result"/>; animated for a pick (then the fly-out), at once for a decoy.</summary>
    public void OpenCell(CellTapResult result, bool isAnimated)
    {
        IsOpened = true;
        _result = result;
        switch (result)
        {
            case CellTapResult.Coins:
                Show(0);
                ShowAnimedText((_controller?.TotalBet ?? 0) / 2, isAnimated);
                break;
            case CellTapResult.Doubled:
                Show(1);
                break;
            case CellTapResult.Tripled:
                Show(2);
                break;
        }

        Items[CoverFace]?.SetActive(false);
        if (!isAnimated)
        {
            // A decoy shows what the cell held, dimmed, so the picks stand out.
            Dim((int)result - 1);
            return;
        }

        EgyptBGSoundController.PlayTap();
        Select?.Invoke();
        Tween.DelayedCall(FlyDelay, _flyOut, this);
    }

    /// <summary>The coin amount, shortened from a million; a pick's grows, a decoy's is shown grown.</summary>
    public void ShowAnimedText(long count, bool isAnimed)
    {
        if (CoinsText is not { } text)
        {
            return;
        }

        text.SetText(WinFormatHelper.Format(count, true, WinFormatHelper.ShortenMinValue));
        text.GameObject.SetActive(true);
        if (isAnimed)
        {
            text.Transform.LocalScale = Vector3.One;
            text.Transform.TweenScale(2f, 1f).SetLink(this);
        }
        else
        {
            text.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        }
    }

    /// <summary>Closes the cell: only the cover shows.</summary>
    public void Dispose()
    {
        for (var i = 0; i < Items.Length; i++)
        {
            Items[i]?.SetActive(i == CoverFace);
        }

        FlyCoins?.SetActive(false);
        FlyMultiplier?.SetActive(false);
    }

    protected override void Start() => Dispose();

    private void Show(int face) => Items[face]?.SetActive(true);

    private void Dim(int face)
    {
        if (face is >= 0 and < CoverFace && Items[face]?.GetComponent<Image>() is { } image)
        {
            image.Color = DecoyTint;
        }
    }

    private void FlyOut()
    {
        EgyptBGSoundController.PlayFlyParticles();
        var fly = _result == CellTapResult.Coins ? FlyCoins : FlyMultiplier;
        if (fly is null || _controller is null)
        {
            Arrived();
            return;
        }

        fly.SetActive(true);
        fly.Transform.TweenMove(_controller.GetCountPosition(_result), FlySeconds).OnComplete(_arrived).SetLink(this);
    }

    private void Arrived()
    {
        FlyCoins?.SetActive(false);
        FlyMultiplier?.SetActive(false);
        Open?.Invoke();
    }
}
