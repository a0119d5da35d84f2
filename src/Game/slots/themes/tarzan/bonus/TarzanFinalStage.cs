using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>
/// The chest stage, last of the Tarzan bonus game: the keys of both fights open as many chests as the player taps,
/// each showing the server's coins in the order the chests open; once the keys are used the other chests show what
/// they held. After a shaded cut to the closing picture the end popup shows the server's total: its multiplier rounded
/// to one place times the total bet, whatever the chests showed. A record with more keys than chests ends the bonus at
/// once with that total.
/// </summary>
public sealed class TarzanFinalStage : BonusGameBase
{
    /// <summary>The instruction, with the keys left.</summary>
    public const string SpecialText = "CHOOSE {0} CHESTS";

    /// <summary>Seconds of the camera's pan over the chests; taps wait for its end.</summary>
    public const float IntroSeconds = 2f;

    /// <summary>Seconds from the last key to the reveal of the other chests, and from there to the closing picture.</summary>
    public const float RevealSeconds = 2f;

    /// <summary>Seconds from the closing picture to the end popup.</summary>
    public const float EndSeconds = 1f;

    private readonly Action _reveal;
    private readonly Action _changeStep;
    private readonly Action _showFinish;
    private Queue<long> _winPosition = new();
    private Tween? _cameraMotion;
    private long _opened;
    private bool _revealed;
    private bool _closing;
    private bool _finished;

    public TarzanFinalStage()
    {
        _reveal = OnFirstObjectAnimationEnd;
        _changeStep = ChangeStep;
        _showFinish = ShowFinish;
    }

    /// <summary>The instruction label.</summary>
    public Text? InstructionDescription { get; set; }

    /// <summary>The chests, in their order.</summary>
    public List<ChestItem> ChestItems { get; } = [];

    /// <summary>The key panel's keys.</summary>
    public List<KeyToggle> Keys { get; } = [];

    /// <summary>The steps: 0 the chests, 1 the closing picture.</summary>
    public List<GameObject> Steps { get; } = [];

    /// <summary>The full-screen shade of the cut.</summary>
    public Image? ShadeRenderer { get; set; }

    /// <summary>The key panel.</summary>
    public GameObject? KeysPanel { get; set; }

    /// <summary>The instruction's panel.</summary>
    public GameObject? InstructionPanel { get; set; }

    /// <summary>The stage's camera.</summary>
    public StageCamera? CameraController { get; set; }

    /// <summary>Keys left.</summary>
    public int AmountKeys { get; private set; }

    /// <summary>The step in sight.</summary>
    public int CurrentStep { get; private set; }

    /// <summary>The values still to show.</summary>
    public IReadOnlyCollection<long> WinPosition => _winPosition;

    /// <summary>The camera's pan plays.</summary>
    public bool IsIntroPlaying => _cameraMotion is { IsActive: true, IsComplete: false };

    public override bool CheckRecord(BonusGameMapper? record) => TarzanBonusRecord.FitsChests(record, ChestItems.Count);

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TarzanBonusRecord.Total(record, totalBet);

    /// <summary>The keys of both fights, the chests' values in their order, the key panel and the instruction.</summary>
    public void InitializeGame()
    {
        var record = TarzanBonusRecord.Current;
        AmountKeys = TarzanBonusRecord.TotalKeys(record);
        _winPosition = TarzanBonusRecord.ChestValues(record, TotalBet);
        if (_winPosition.Count < ChestItems.Count)
        {
            Log.Warning("[TarzanFinalStage] The record holds fewer values than chests; the others show none");
        }

        ActivateKeys(AmountKeys);
        InstructionDescription?.SetText(string.Format(CultureInfo.InvariantCulture, SpecialText, AmountKeys));
    }

    /// <summary>The camera pans over the chests from the right.</summary>
    public void CreateIntroAnimation()
    {
        if (CameraController is not { } camera)
        {
            return;
        }

        camera.Position = new Vector2(3.3f, 0f);
        _cameraMotion = camera.MoveXTo(-0.62f, IntroSeconds).SetDelay(0.1f);
    }

    /// <summary>Key slot i shown when i is below <paramref name="amount"/>.</summary>
    public void ActivateKeys(int amount)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            Keys[i].SetAction(i < amount);
            Keys[i].SetKeyState(i < amount);
        }
    }

    /// <summary>A tap on a chest, taken once the camera's pan is over.</summary>
    public void OnChestClick(int index)
    {
        if (EndedOnEntry || IsIntroPlaying || PopupsManager.IsPopupShown)
        {
            return;
        }

        OnActivateChest(index);
    }

    /// <summary>A key opens the chest on the next value; nothing without a key or for a chest already open.</summary>
    public void OnActivateChest(int index)
    {
        if (AmountKeys <= 0 || index < 0 || index >= ChestItems.Count || ChestItems[index].IsActivated)
        {
            return;
        }

        DeactivateKey();
        var value = Next();
        ChestItems[index].ActivateCover(value);
        _opened += value ?? 0;
        BonusGameGui.Instance?.SetWinAmount(_opened);
        TarzanBGSoundController.Play(static s => s.OpenChest);
        if (AmountKeys == 0)
        {
            InstructionPanel?.SetActive(false);
            Tween.DelayedCall(RevealSeconds, _reveal, this);
        }
    }

    /// <summary>The last key of the panel goes.</summary>
    public void DeactivateKey()
    {
        var last = AmountKeys - 1;
        if (last >= 0 && last < Keys.Count)
        {
            Keys[last].SetKeyState(false);
        }

        AmountKeys = Math.Max(0, AmountKeys - 1);
        InstructionDescription?.SetText(string.Format(CultureInfo.InvariantCulture, SpecialText, AmountKeys));
    }

    /// <summary>Every chest not opened shows what it held, in the chests' order; the closing follows.</summary>
    public override void OnFirstObjectAnimationEnd()
    {
        if (_revealed)
        {
            return;
        }

        _revealed = true;
        BonusGameGui.Instance?.SetWinAmount(StageWin);
        var revealed = 0;
        for (var i = 0; i < ChestItems.Count; i++)
        {
            if (!ChestItems[i].IsActivated)
            {
                ChestItems[i].PosActivateCover(Next());
                revealed++;
            }
        }

        if (revealed > 0)
        {
            Tween.DelayedCall(RevealSeconds, _changeStep, this);
        }
        else
        {
            ChangeStep();
        }
    }

    /// <summary>The panels go, a shaded cut shows the closing picture, then the end.</summary>
    public void ChangeStep()
    {
        if (_closing)
        {
            return;
        }

        _closing = true;
        KeysPanel?.SetActive(false);
        InstructionPanel?.SetActive(false);
        if (ShadeRenderer is { } shade)
        {
            shade.Color = TarzanStage.BeginColor;
            shade.GameObject.SetActive(true);
        }

        var sequence = Tween.Sequence();
        TarzanStage.AppendShade(sequence, ShadeRenderer, TarzanStage.EndColor);
        sequence.AppendInterval(0.001f).AppendCallback(SwitchStep);
        TarzanStage.AppendShade(sequence, ShadeRenderer, TarzanStage.BeginColor);
        sequence.AppendInterval(0.001f).AppendCallback(GameOver);
        sequence.SetLink(this);
    }

    /// <summary>The chests go, the closing picture comes.</summary>
    public void SwitchStep()
    {
        if (Steps.Count > 1)
        {
            Steps[0].SetActive(false);
            Steps[1].SetActive(true);
        }

        CurrentStep = 1;
    }

    /// <summary>The end popup a second later, with the server's total.</summary>
    public override void GameOver() => Tween.DelayedCall(EndSeconds, _showFinish, this);

    protected override void Start()
    {
        base.Start();
        for (var i = 0; i < ChestItems.Count; i++)
        {
            var index = i;
            ChestItems[i].Button?.OnClick.AddListener(() => OnChestClick(index));
        }

        if (EndedOnEntry)
        {
            return;
        }

        InitializeGame();
        CreateIntroAnimation();
        if (AmountKeys == 0)
        {
            // No key to use: the chests show what they held at once.
            Tween.DelayedCall(RevealSeconds, _reveal, this);
        }
    }

    protected override void OnDestroy()
    {
        ChestItems.Clear();
        Keys.Clear();
        Steps.Clear();
        _cameraMotion = null;
    }

    private long? Next() => _winPosition.Count > 0 ? _winPosition.Dequeue() : null;

    private void ShowFinish()
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }
}
