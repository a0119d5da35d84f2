using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>
/// The Pigs bonus game, the house of windows. The wolf blows at the house, which comes close; then the player opens
/// the windows of one floor after another, reading the server's record click by click: coins stay on the floor, a
/// pig lifts the multiplier and leads a floor up, "Collect" ends the game. After a pig or "Collect" the floor's other
/// windows show in grey what they hid. The end popup shows the server's total.
/// </summary>
public sealed class PigsBonusGame : BonusGameBase
{
    /// <summary>Seconds from a pig or "Collect" to the other windows.</summary>
    public const float RevealDelay = 1f;

    /// <summary>Seconds the other windows show before the house moves or the game ends.</summary>
    public const float AfterRevealDelay = 2f;

    /// <summary>Seconds the house takes to move a floor up.</summary>
    public const float HouseMoveSeconds = 2f;

    /// <summary>Floors played.</summary>
    public const int Floors = 3;

    private const float WolfOffset = 3000f;
    private const float WolfStop = 600f;

    private readonly Action<PigsBonusGameWindow> _onWindowClick;
    private bool _isOver;

    public PigsBonusGame() => _onWindowClick = OnWindowClick;

    public PigsBonusGameUI? UiTop { get; set; }

    public PigsBonusGameUI? UiBottom { get; set; }

    /// <summary>The wolf.</summary>
    public RectTransform? WolfRect { get; set; }

    /// <summary>The wolf's breath, shown while he blows.</summary>
    public GameObject? WolfWind { get; set; }

    /// <summary>The house.</summary>
    public RectTransform? HouseRect { get; set; }

    /// <summary>The floors' windows, floor 0 (the ground floor) first.</summary>
    public List<FloorWindows> FloorWindowsList { get; } = [];

    public PigsFloorGradientController? FloorGradientController { get; set; }

    /// <summary>Pigs not shown yet.</summary>
    public List<int> FreePigs { get; } = [];

    /// <summary>The floor being played, from 0.</summary>
    public int Floor { get; private set; }

    /// <summary>The next step of the record to read.</summary>
    public int Click { get; private set; }

    /// <summary>Coins picked so far.</summary>
    public long WinCoins { get; private set; }

    /// <summary>The floors' windows can be opened: the opening scene is over.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The end popup was asked for.</summary>
    public bool IsOver => _isOver;

    /// <summary>The record fits the house: every step finite, no floor opened past its windows, and the game ends on its last step.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || FloorWindowsList.Count < Floors)
        {
            return false;
        }

        var steps = record!.gamePlay!;
        int floor = 0, opened = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step is null || !double.IsFinite(step.value) || !double.IsFinite(step.multiplier) || floor >= Floors)
            {
                return false;
            }

            opened++;
            var windows = FloorWindowsList[floor].Windows.Count;
            if (opened > windows)
            {
                return false;
            }

            if (step.value > 0)
            {
                continue;
            }

            if ((step.list?.Count ?? 0) > windows - opened || (step.list is { } list && list.Exists(v => !double.IsFinite(v))))
            {
                return false;
            }

            if (step.value < 0 || floor == Floors - 1)
            {
                return i == steps.Count - 1;
            }

            floor++;
            opened = 0;
        }

        return false;
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>The opening scene: the wolf comes in, blows, leaves; the house comes close; then the first floor.</summary>
    public void AnimateWolfAndHouse()
    {
        var sequence = Tween.Sequence().SetLink(this);
        PigsBGSoundController.Play(static s => s.ShowWolf);
        if (WolfRect is { } wolf)
        {
            sequence.Append(wolf.TweenAnchoredPositionX(WolfStop, 0.7f));
            sequence.AppendInterval(0.001f).AppendCallback(() =>
            {
                WolfWind?.SetActive(true);
                wolf.Transform.TweenPunchScale(Vector3.One * 0.15f, 2f, 8, 0.5f).SetLink(this);
                PigsBGSoundController.Play(static s => s.WolfWind);
            });
            sequence.AppendInterval(2f);
            sequence.AppendInterval(0.001f).AppendCallback(() =>
            {
                WolfWind?.SetActive(false);
                PigsBGSoundController.Play(static s => s.HideWolf);
            });
            sequence.Append(wolf.TweenAnchoredPositionX(-WolfOffset, 0.7f));
        }

        if (HouseRect is { } house)
        {
            sequence.AppendInterval(1f).AppendCallback(() =>
            {
                // The house grows from its foot from here on.
                var scale = house.Transform.LocalScale.X;
                house.Pivot = new Vector2(0.5f, 0f);
                house.AnchoredPosition -= new Vector2(0f, house.SizeDelta.Y * 0.5f * scale);
                PigsBGSoundController.Play(static s => s.ZoomHouse);
            });
            sequence.Append(house.Transform.TweenScale(1f, 2f));
        }

        sequence.OnComplete(() =>
        {
            UiTop?.Show(true);
            PigsBGSoundController.Play(static s => s.ShowPanels);
            BeginStep();
        });
    }

    /// <summary>The current floor's windows pulse and take taps; the floor lights.</summary>
    public void BeginStep()
    {
        if (_isOver || Floor >= FloorWindowsList.Count)
        {
            return;
        }

        IsPlaying = true;
        UiBottom?.RemoveHighlights();
        var floor = FloorWindowsList[Floor];
        floor.ShowHint();
        floor.AddListeners(_onWindowClick);
        floor.SetInteractable(true);
        FloorGradientController?.ChangeFloor(Floor);
    }

    /// <summary>A window of the current floor is opened: the record's next step says what it hid.</summary>
    public void OnWindowClick(PigsBonusGameWindow window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var steps = ModelContainer.Instance?.Slot.BonusGame?.gamePlay;
        if (_isOver || !IsPlaying || window.IsOpened || Floor >= FloorWindowsList.Count || !FloorWindowsList[Floor].Windows.Contains(window))
        {
            return;
        }

        if (steps is null || Click >= steps.Count)
        {
            // The record ran out under the player's finger: the game ends with the server's amount.
            Log.Warning("[PigsBonusGame] The bonus record has no step for this window; the game ends");
            GameOver();
            return;
        }

        var step = steps[Click];
        var floor = FloorWindowsList[Floor];
        floor.StopHint();
        window.SetInteractable(false);
        long stepWin = 0;
        var pig = -1;
        PigsBonusGameWindow.OpenType type;
        if (step.value < 0)
        {
            PigsBGSoundController.Play(static s => s.CollectClick);
            floor.SetInteractable(false);
            Tween.DelayedCall(RevealDelay, () => HighlightOtherWindows(false), this);
            type = PigsBonusGameWindow.OpenType.Collect;
        }
        else if (step.value == 0)
        {
            PigsBGSoundController.Play(static s => s.PigClick);
            pig = TakeFreePig();
            UiBottom?.HighlightPig(pig);
            UiBottom?.SetTextMult(step.multiplier);
            floor.SetInteractable(false);
            Tween.DelayedCall(RevealDelay, () => HighlightOtherWindows(true), this);
            type = PigsBonusGameWindow.OpenType.Multiplier;
        }
        else
        {
            PigsBGSoundController.Play(static s => s.CoinsClick);
            stepWin = CoinsOf(step.value);
            WinCoins = SafeAdd(WinCoins, stepWin);
            UiBottom?.SetCoins(WinCoins);
            type = PigsBonusGameWindow.OpenType.Coins;
        }

        window.OpenWindow(type, stepWin, pig, isWin: true);
        UiBottom?.SetTotal(step.multiplier > 0 ? (long)Math.Min(WinCoins * step.multiplier, long.MaxValue / 2) : WinCoins);
        Click++;
    }

    /// <summary>The floor's other windows show what they hid, in grey; then the house moves up or the game ends.</summary>
    public void HighlightOtherWindows(bool goNext)
    {
        var steps = ModelContainer.Instance?.Slot.BonusGame?.gamePlay;
        var list = steps is not null && Click >= 1 && Click - 1 < steps.Count ? steps[Click - 1].list : null;
        if (list is { Count: > 0 } && Floor < FloorWindowsList.Count)
        {
            PigsBGSoundController.Play(static s => s.OpenOtherWindows);
            var closed = FloorWindowsList[Floor].Windows.FindAll(static w => !w.IsOpened);
            for (var i = 0; i < list.Count && i < closed.Count; i++)
            {
                var v = list[i];
                var (type, win, pig) = v switch
                {
                    -1 => (PigsBonusGameWindow.OpenType.Collect, 0L, -1),
                    0 => (PigsBonusGameWindow.OpenType.Multiplier, 0L, TakeFreePig()),
                    _ => (PigsBonusGameWindow.OpenType.Coins, CoinsOf(v), -1),
                };
                closed[i].OpenWindow(type, win, pig, isWin: false);
            }
        }

        Tween.DelayedCall(AfterRevealDelay, goNext ? NextFloor : GameOver, this);
    }

    /// <summary>The house moves down so the next floor comes to the middle; past the top floor the game ends.</summary>
    public void NextFloor()
    {
        FloorGradientController?.SwitchOffAllFloorImage();
        var sequence = Tween.Sequence().SetLink(this);
        if (Floor is 0 or 1)
        {
            sequence.AppendInterval(0.001f).AppendCallback(static () => PigsBGSoundController.Play(static s => s.NextFloor));
        }

        if (HouseRect is { } house)
        {
            var k = Floor == 0 ? 0.46f : 0.72f;
            sequence.Append(house.TweenAnchoredPositionY(-(k * house.SizeDelta.Y * house.Transform.LocalScale.X), HouseMoveSeconds));
        }
        else
        {
            sequence.AppendInterval(HouseMoveSeconds);
        }

        sequence.OnComplete(() =>
        {
            Floor++;
            if (Floor > Floors - 1)
            {
                GameOver();
                return;
            }

            BeginStep();
        });
    }

    /// <summary>The end popup with the server's total, once.</summary>
    public override void GameOver()
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        IsPlaying = false;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            _isOver = true;
            return;
        }

        Initialize();
    }

    private void Initialize()
    {
        FreePigs.Clear();
        FreePigs.AddRange([0, 1, 2]);
        UiTop?.Hide(false);
        UiBottom?.Hide(false);
        UiBottom?.ResetAll();
        if (WolfRect is { } wolf)
        {
            wolf.AnchoredPosition -= new Vector2(WolfOffset, 0f);
        }

        foreach (var floor in FloorWindowsList)
        {
            floor.Reset();
        }

        AnimateWolfAndHouse();
    }

    // A pig not shown yet, drawn at random; none left shows none.
    private int TakeFreePig()
    {
        if (FreePigs.Count == 0)
        {
            return -1;
        }

        var index = EngineRuntime.Current.Random.Range(0, FreePigs.Count);
        var pig = FreePigs[index];
        FreePigs.RemoveAt(index);
        return pig;
    }

    // Whole total bets: 2.9 of them are 2.
    private long CoinsOf(double value) => SafeMultiply(TotalBet, Math.Truncate(value));

    private static long SafeMultiply(long bet, double count)
    {
        var product = bet * count;
        return product >= long.MaxValue / 2 ? long.MaxValue / 2 : (long)Math.Max(0, product);
    }

    private static long SafeAdd(long a, long b) => a > (long.MaxValue / 2) - b ? long.MaxValue / 2 : a + b;
}
