using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>
/// The second Pharaoh stage: five doors of the tomb. The tapped door is zoomed into; behind a winning door the treasure
/// shows the second step's amount and the coffin stage follows; behind a losing door there is nothing, and the collect
/// button ends the game with the server's total.
/// </summary>
public sealed class FarraohStage2 : GenericObjectSelectBG
{
    /// <summary>The view's size before the zoom, in world units of the stage (half its height).</summary>
    public const float StartSize = 4.3f;

    /// <summary>Shrink of the view's size a frame while zooming, and the size the zoom stops below.</summary>
    public const float ZoomStep = 0.05f;

    public const float ZoomEnd = 0.13f;

    /// <summary>The view's size after a losing door.</summary>
    public const float LoseSize = 5f;

    /// <summary>Seconds from a winning door's opening to its win, and from the win to the coffin stage.</summary>
    public const float ShowWinSeconds = 2.3f;

    public const float NextLevelSeconds = 3.5f;

    /// <summary>Seconds from a losing door to the collect button.</summary>
    public const float CollectSeconds = 1f;

    /// <summary>Name of the <paramref name="index"/>-th door.</summary>
    public static string DoorName(int index) => "clickable_object" + index.ToString(CultureInfo.InvariantCulture);

    private static readonly float[] DoorOffsets = [-0.063f, -0.029f, 0f, 0.027f, 0.063f];

    private readonly Action _showWin;
    private readonly Action _nextLevel;
    private readonly Action _showCollect;
    private bool _startOnce;
    private bool _nextLevelCalled;
    private bool _ended;
    private float _cameraX;
    private float _size = StartSize;

    public FarraohStage2()
    {
        _showWin = ShowWin;
        _nextLevel = NextLevel;
        _showCollect = ShowCollectBtn;
    }

    /// <summary>The label of the door's win.</summary>
    public GameObject? WinLabel { get; set; }

    public Text? WinLabelText { get; set; }

    /// <summary>The collect button a losing door leaves.</summary>
    public GameObject? CollectBtn { get; set; }

    /// <summary>The stage's content, moved and scaled as the view zooms.</summary>
    public RectTransform? View { get; set; }

    /// <summary>What shows behind a winning door, and the darkness behind a losing one.</summary>
    public GameObject? BGanim { get; set; }

    public GameObject? LooseAnim { get; set; }

    /// <summary>The five doors.</summary>
    public List<GameObject> ClickableObjects { get; } = [];

    /// <summary>The tap hint.</summary>
    public GameObject? Instruction { get; set; }

    /// <summary>Pixels of the stage a world unit of the view spans at size 1.</summary>
    public float PixelsPerUnit { get; set; } = 720f / (2f * StartSize);

    /// <summary>The first stage's amount.</summary>
    public long StageWin { get; private set; }

    /// <summary>The door's amount; 0 for a losing door.</summary>
    public long DoorWin { get; private set; }

    /// <summary>The view's shift a frame while zooming, by the tapped door.</summary>
    public float OffsetForCamera { get; private set; }

    /// <summary>The view is zooming into the tapped door.</summary>
    public bool Zooming { get; private set; }

    /// <summary>A door has been tapped; the others are closed to taps.</summary>
    public bool Locked { get; private set; }

    /// <summary>The view's size and centre now.</summary>
    public float Size => _size;

    public float CameraX => _cameraX;

    /// <summary>The coffin stage has been asked for.</summary>
    public bool NextLevelCalled => _nextLevelCalled;

    /// <summary>A tap on a door: the first one zooms into it.</summary>
    public void ClickObject(GameObject door)
    {
        ArgumentNullException.ThrowIfNull(door);
        if (Locked || _ended)
        {
            return;
        }

        FarraohBGSoundController.PlayDoorWin();
        Locked = true;
        ObjectClicked = true;
        var index = ClickableObjects.IndexOf(door);
        if (index >= 0 && index < DoorOffsets.Length && door.Name == DoorName(index))
        {
            OffsetForCamera = DoorOffsets[index];
        }

        ClickedEffect();
        for (var i = 0; i < ClickableObjects.Count; i++)
        {
            if (ClickableObjects[i].GetComponent<Button>() is { } button)
            {
                button.Interactable = false;
            }
        }
    }

    /// <summary>The zoom starts and the overlay goes.</summary>
    public void ClickedEffect()
    {
        Zooming = true;
        BonusGameGui.Instance?.HideUi();
    }

    /// <summary>The view back at its start.</summary>
    public void ResetCamera() => SetView(0f, StartSize);

    /// <summary>The treasure behind the door comes into sight, once.</summary>
    public void StartBGanimation()
    {
        if (_startOnce)
        {
            return;
        }

        _startOnce = true;
        Instruction?.SetActive(false);
        SetView(0f, StartSize);
        BGanim?.SetActive(true);
        Tween.DelayedCall(ShowWinSeconds, _showWin, this);
    }

    /// <summary>The door's win: its label, and the overlay counting up to both stages' amounts.</summary>
    public void ShowWin()
    {
        WinLabel?.SetActive(true);
        WinLabelText?.SetText(WinFormatHelper.Format(DoorWin, true, 1_000_000));
        BonusGameGui.Instance?.ShowUi();
        BonusGameGui.Instance?.SetWinAmount(DoorWin + StageWin);
        Tween.DelayedCall(NextLevelSeconds, _nextLevel, this);
    }

    /// <summary>The coffin stage, once.</summary>
    public void NextLevel()
    {
        if (_nextLevelCalled)
        {
            return;
        }

        _nextLevelCalled = true;
        LoadLevelSystem.LoadLevelSync(SlotManager.GetBonusStageScene(3));
    }

    /// <summary>The collect button after a losing door.</summary>
    public void ShowCollectBtn() => CollectBtn?.SetActive(true);

    /// <summary>Collect after a losing door: the end popup with the server's total, which returns to the slot.</summary>
    public void CollectBtnClick()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        CollectBtn?.SetActive(false);
        BonusStageEnd.ShowFinishPopup(PharaohBonusRecord.Total(PharaohBonusRecord.Current, PharaohBonusRecord.TotalBet));
    }

    protected override void Start()
    {
        base.Start();
        var record = PharaohBonusRecord.Current;
        var totalBet = PharaohBonusRecord.TotalBet;
        if (!PharaohBonusRecord.Fits(record, PharaohBonusRecord.Steps))
        {
            // A record the stage cannot show must not leave the player before five doors with nothing behind them.
            Log.Warning("[FarraohStage2] The bonus record does not fit the stage; it ends at once");
            _ended = true;
            BonusStageEnd.ShowFinishPopup(PharaohBonusRecord.Total(record, totalBet));
            return;
        }

        StageWin = PharaohBonusRecord.StepAmount(record, 0, totalBet);
        DoorWin = PharaohBonusRecord.StepAmount(record, 1, totalBet);
        Win = DoorWin;
        if (BonusGameGui.Instance is not { } gui)
        {
            Log.Warning("[FarraohStage2] FarraohStage2.Start: BonusGameGui is null");
            return;
        }

        gui.SetWinAmount(StageWin);
    }

    protected override void Update()
    {
        if (!Zooming)
        {
            return;
        }

        if (_size > 0.1f)
        {
            SetView(_cameraX + OffsetForCamera, _size - ZoomStep);
        }

        if (_size >= ZoomEnd)
        {
            return;
        }

        Zooming = false;
        if (DoorWin != 0)
        {
            StartBGanimation();
            return;
        }

        FarraohBGSoundController.PlayDoorLose();
        SetView(0f, LoseSize);
        LooseAnim?.SetActive(true);
        Instruction?.SetActive(false);
        Tween.DelayedCall(CollectSeconds, _showCollect, this);
    }

    protected override void OnDestroy()
    {
        WinLabel = null;
        WinLabelText = null;
        CollectBtn = null;
        View = null;
        BGanim = null;
        LooseAnim = null;
        Instruction = null;
        ClickableObjects.Clear();
    }

    // The view is a camera over the stage: the content is scaled by how far the view has zoomed and moved so that the
    // view's centre stands in the middle of the screen.
    private void SetView(float cameraX, float size)
    {
        _cameraX = cameraX;
        _size = size;
        if (View is null)
        {
            return;
        }

        var scale = StartSize / Math.Max(size, 0.01f);
        View.LocalScale = new Vector3(scale, scale, 1f);
        View.AnchoredPosition = new Vector2(-cameraX * PixelsPerUnit * scale, 0f);
    }
}
