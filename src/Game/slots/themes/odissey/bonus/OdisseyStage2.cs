using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>
/// The second Odissey stage: three stone caves, one tap. The tapped cave shows the server's multiplier, the others
/// the multipliers they would have held; the win counts up to the server's total and the finish popup shows it.
/// </summary>
public sealed class OdisseyStage2 : BonusGameBase
{
    /// <summary>Seconds from the tap to the finish popup.</summary>
    public const float GameOverDelay = 4f;

    /// <summary>The caves' names in scene order, and the stage's trigger for each.</summary>
    public static readonly IReadOnlyList<string> CaveNames = ["StoneCave", "StoneCave (1)", "StoneCave (2)"];

    private static readonly string[] SelectedTriggers = ["Stone1Selected", "Stone2Selected", "Stone3Selected"];
    private static readonly Color LooseColor = new(0.75f, 0.75f, 0.8f);

    private readonly List<int> _looseValues = [];
    private int _winValue;
    private Animator? _animator;
    private bool _ended;

    public GameObject? PlayButton { get; set; }

    public GameObject? ScreenLock { get; set; }

    /// <summary>The result screen shown with the pick: the statues' win, the multiplier and their product.</summary>
    public GameObject? ScoreScreen { get; set; }

    /// <summary>The caves' faces, one taken per cave in order.</summary>
    public List<Sprite> Faces { get; } = [];

    public Animator? HintAnimator { get; set; }

    /// <summary>The stage takes a tap.</summary>
    public bool CanPlay { get; private set; }

    /// <summary>The first stage's win, shown until the cave opens.</summary>
    public long StatuesWin { get; private set; }

    /// <summary>The multiplier the tapped cave shows.</summary>
    public int Multiplier => _winValue + 1;

    /// <summary>A cave has been tapped.</summary>
    public bool CavePicked { get; private set; }

    public override bool CheckRecord(BonusGameMapper? record) => OdisseyBonusRecord.Fits(record);

    /// <summary>A tap on a cave: the first one while play is allowed opens it.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        Log.Debug("[OdisseyStage2] OnObjectClicked: ObjectClicked = " + CavePicked.ToString(CultureInfo.InvariantCulture));
        if (CavePicked || !CanPlay || EndedOnEntry || !Objects.Contains(picked))
        {
            return;
        }

        Instructions?.SetActive(false);
        CavePicked = true;
        HintAnimator?.SetTrigger("Hide");
        SetGameValues(picked);
        var index = Math.Max(0, IndexOfName(picked.Name));
        _animator ??= GetComponent<Animator>();
        _animator?.SetTrigger(SelectedTriggers[index]);
        BonusGameGui.Instance?.SetWinAmount(StageWin);
        ShowScoreScreen();
        Tween.DelayedCall(GameOverDelay, GameOver, this);
    }

    /// <summary>The tapped cave shows the multiplier; every other cave, in order, the next decoy.</summary>
    public void SetGameValues(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        SetObjectValue(picked, _winValue, true);
        foreach (var cave in Objects)
        {
            if (cave.Name == picked.Name)
            {
                continue;
            }

            var loose = 0;
            if (_looseValues.Count > 0)
            {
                loose = _looseValues[0];
                _looseValues.RemoveAt(0);
            }

            SetObjectValue(cave, loose, false);
        }
    }

    /// <summary>A cave's reward shows the multiplier of an index (multiplier minus 1).</summary>
    public static void SetObjectValue(GameObject cave, int index, bool isWin)
    {
        ArgumentNullException.ThrowIfNull(cave);
        if (cave.Transform.Find("Reward") is not { } reward)
        {
            return;
        }

        reward.GameObject.SetActive(true);
        if (reward.Find("X")?.GetComponent<Text>() is { } label)
        {
            label.SetText("X" + (Math.Clamp(index, 0, OdisseyBonusRecord.MaxMultiplier - 1) + 1).ToString(CultureInfo.InvariantCulture));
            label.Color = isWin ? CWinLabel : LooseColor;
        }
    }

    /// <summary>The finish popup with the server's total; collecting it leads back to the slot.</summary>
    public override void GameOver()
    {
        // The result screen's back button and the pick's timer both end the stage; the player gets one popup.
        if (_ended)
        {
            return;
        }

        _ended = true;
        HintAnimator?.SetTrigger("BonusGameWin");
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    public void ShowPlayButton() => PlayButton?.SetActive(true);

    public void PlayButtonClick()
    {
        ScreenLock?.SetActive(false);
        PlayButton?.SetActive(false);
        CanPlay = true;
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var steps = ModelContainer.Instance!.Slot.BonusGame!.gamePlay!;
        _winValue = (int)Math.Truncate(steps[1].value) - 1;
        _looseValues.Clear();
        foreach (var decoy in steps[1].list!)
        {
            _looseValues.Add((int)Math.Truncate(double.IsFinite(decoy) ? Math.Clamp(decoy, 1, OdisseyBonusRecord.MaxMultiplier) : 1) - 1);
        }

        StatuesWin = OdisseyBonusRecord.Coins(steps[0].value, TotalBet);
        var product = OdisseyBonusRecord.Coins(steps[0].value, TotalBet) * (long)Math.Truncate(steps[1].value);
        if (product != StageWin)
        {
            // The server's total is what was credited; the stage shows it whatever its steps add up to.
            Log.Warning("[OdisseyStage2] The record's steps do not make its total; the total is shown");
        }

        for (var i = 0; i < Objects.Count && Faces.Count > 0; i++)
        {
            if (Objects[i].Transform.Find("Face")?.GetComponent<Image>() is { } face)
            {
                face.Sprite = Faces[0];
            }

            Faces.RemoveAt(0);
        }

        if (BonusGameGui.Instance is not { } gui)
        {
            Log.Error("[OdisseyStage2] OdisseyStage2.Start: BonusgameGui is null");
            ShowPlayButton();
            return;
        }

        gui.WinAmount?.SetText(ConvertUtil.ConvertN0(StatuesWin));
        CanPlay = true;
    }

    private void ShowScoreScreen()
    {
        if (ScoreScreen?.GetComponent<Stage2ResultScreen>() is not { } screen)
        {
            return;
        }

        screen.Win = StatuesWin;
        screen.Multiplier = Multiplier;
        ScoreScreen.SetActive(true);
    }

    private static int IndexOfName(string name)
    {
        for (var i = 0; i < CaveNames.Count; i++)
        {
            if (CaveNames[i] == name)
            {
                return i;
            }
        }

        return -1;
    }
}
