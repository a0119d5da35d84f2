using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>
/// The Casino machine. Outside free spins every diamond that lands flies from its cell to the meter, which steps up
/// by one with each landing towards the server's target. When the server reports the target reached with a board, the
/// panels hide, the reels fade out and the board plays over them; afterwards everything comes back and the meter
/// starts again. Free spins open with the popup that carries their count; the card game is a scene of its own.
/// </summary>
public sealed class CasinoSlot : SlotBase
{
    /// <summary>The sound of the board's start.</summary>
    public const string MiniGameStartSound = "mini_game_start";

    /// <summary>The sound of a diamond taking off.</summary>
    public const string DiamondFlySound = "diamond_fly";

    /// <summary>Seconds from the answer's notifications to the board.</summary>
    public const float MiniGameDelay = 1.5f;

    /// <summary>Seconds from the bottom panel's arrival to the meter's.</summary>
    public const float BarShowDelay = 0.5f;

    /// <summary>Seconds the reels take to fade out or in.</summary>
    public const float ReelFadeSeconds = 0.5f;

    private static readonly string[] SoundNames = [MiniGameStartSound, DiamondFlySound, CasinoMiniGameController.WinBlink];

    private readonly List<(int Reel, int Icon)> _diamonds = [];
    private readonly List<SpriteRenderer> _fading = [];
    private readonly Action _playFlySound;
    private readonly Action _miniGameStart;
    private readonly Action _miniGameFinish;
    private readonly Action _showBarIfIdle;
    private IDisposable? _freeSpinSubscription;
    private long _heldBoardWin;

    public CasinoSlot()
    {
        IsFreeSpinPopup = true;
        _playFlySound = static () => SlotSoundController.Instance?.PlayAdditionalSound(DiamondFlySound, 0f, 0.5f, SlotSoundController.MaxVolume);
        _miniGameStart = CasinoMiniGameEvent_Start;
        _miniGameFinish = CasinoMiniGameEvent_Finish;
        _showBarIfIdle = () => ProgressBar?.SetActive(!GlobalSlotMachineState.IsFreeSpinActive.Value && !isScatter && !IsMiniGameActive);
    }

    /// <summary>The board.</summary>
    public CasinoMiniGameController? MiniGame { get; set; }

    /// <summary>The meter.</summary>
    public CasinoProgressBarController? ProgressBar { get; set; }

    /// <summary>The diamond that flies, one for every flight.</summary>
    public SpriteRenderer? FlyingDiamond { get; set; }

    /// <summary>The board runs.</summary>
    public bool IsMiniGameActive => MiniGame is { } game && game.IsRunning;

    /// <summary>The diamonds of the reels as last staged: reel and cell index, in reel order, top row first.</summary>
    public IReadOnlyList<(int Reel, int Icon)> StagedDiamonds => _diamonds;

    /// <summary>The board's win of this answer, which the board's own popup brings to the shown balance.</summary>
    public override long BalanceHeldBack => _heldBoardWin;

    /// <summary>The board has paid: the shown balance may take all of the server's.</summary>
    public void ReleaseBoardWin() => _heldBoardWin = 0;

    public override bool CanSpin() => base.CanSpin() && !IsMiniGameActive;

    public override void BottomPanelSpawn()
    {
        UpdateSpecialProgress(false);
        Tween.DelayedCall(BarShowDelay, _showBarIfIdle, this);
    }

    public override void SpecialMechanic()
    {
        var mechanics = Mechanics;
        _heldBoardWin = mechanics is { specialGame: { } board } && mechanics.specialCount >= mechanics.specialNeeded ? BoardWin(board, BoardTotalBet(Model)) : 0;
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            UpdateSpecialProgress(true);
        }
    }

    public override void AfterNotifications()
    {
        base.AfterNotifications();
        CheckMiniGame(Model);
    }

    /// <summary>Finds the diamonds of the reels and moves the meter: a flight each, stepping the meter up, or at once.</summary>
    public void UpdateSpecialProgress(bool animated)
    {
        var mechanics = Mechanics;
        var collected = mechanics?.specialCount ?? 0;
        var needed = mechanics?.specialNeeded ?? 0;
        FindDiamonds();
        if (animated && _diamonds.Count > 0)
        {
            var n = _diamonds.Count;
            var end = ProgressBar?.ProgressPosition ?? Vector3.Zero;
            for (var k = 1; k <= n; k++)
            {
                var (reel, icon) = _diamonds[k - 1];
                GameEventsSystem.AddEvent(new ActionEvent(_playFlySound));
                var flight = new CasinoSpecialIconEvent(FlyingDiamond, CellPosition(reel, icon), end);
                var step = collected - n + k;
                flight.Finish += () => CasinoSpecialIconEvent_Finish(step, needed);
                GameEventsSystem.AddEvent(flight);
            }
        }
        else
        {
            ProgressBar?.SetProgress(collected, needed, animated);
        }

        Log.Debug(string.Format(CultureInfo.InvariantCulture, "[CasinoSlot] SpecialCount/{0} SpecialNeeded/{1}", collected, needed));
    }

    /// <summary>A diamond has landed: the meter shows its step.</summary>
    public void CasinoSpecialIconEvent_Finish(int collected, int needed) => ProgressBar?.SetProgress(collected, needed, true);

    /// <summary>Queues the board when the server reports the meter full with one; never while a board runs.</summary>
    public void CheckMiniGame(SlotModel slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (IsMiniGameActive || slot.Mechanics is not { specialGame: { } board } mechanics || mechanics.specialCount < mechanics.specialNeeded)
        {
            return;
        }

        GameEventsSystem.AddEvent(new DelayEvent(MiniGameDelay));
        var game = new CasinoMiniGameEvent(MiniGame, [.. board.list ?? []], [.. board.values ?? []]);
        game.Start += _miniGameStart;
        game.Finish += _miniGameFinish;
        GameEventsSystem.AddEvent(game);
    }

    /// <summary>The board starts: the panels and the meter hide and the reels fade out.</summary>
    public void CasinoMiniGameEvent_Start()
    {
        SlotPanels.SetAllPanels(false);
        SlotPanels.SetOpenedJackpotPanel(false);
        ProgressBar?.SetActive(false);
        SlotSoundController.Instance?.PlayAdditionalSound(MiniGameStartSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        ReelAlphaAnimate(false, null, 0f, ReelFadeSeconds);
    }

    /// <summary>The board is over: the meter starts again from what went past its target, the panels and the reels come back.</summary>
    public void CasinoMiniGameEvent_Finish()
    {
        var mechanics = Mechanics;
        if (!isScatter && !GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            ProgressBar?.SetActive(true);
        }

        var needed = mechanics?.specialNeeded ?? 0;
        ProgressBar?.SetProgress(Math.Max(0, (mechanics?.specialCount ?? 0) - needed), needed, false);
        SlotPanels.SetAllPanels(true);
        SlotPanels.SetOpenedJackpotPanel(true);
        ReelAlphaAnimate(true, null, 0f, ReelFadeSeconds);
    }

    /// <summary>Fades the reels in or out over half a second (for a control of the scene).</summary>
    public void ShowReels(bool show, Action? onComplete, float deltaWait) => ReelAlphaAnimate(show, onComplete, deltaWait, ReelFadeSeconds);

    /// <summary>Fades every cell of every reel to full or to nothing over <paramref name="time"/> seconds after a wait.</summary>
    public void ReelAlphaAnimate(bool show, Action? onComplete, float waitTime, float time)
    {
        _fading.Clear();
        var group = ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;
        if (group is not null)
        {
            for (var r = 0; r < group.ReelStripes.Count; r++)
            {
                var icons = group.ReelStripes[r].Icons;
                for (var i = 0; i < icons.Count; i++)
                {
                    if (icons[i].Renderer is { } renderer)
                    {
                        _fading.Add(renderer);
                    }
                }
            }
        }

        StartRoutine(FadeReels(show ? 1f : 0f, onComplete, Math.Max(waitTime, 0f), time));
    }

    /// <summary>The bar shows outside free spins only.</summary>
    public void SetActiveProgressBar(bool isFreeSpins) => ProgressBar?.SetActive(!isFreeSpins);

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
        UpdateSpecialProgress(false);
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(this, static (on, slot) => slot.SetActiveProgressBar(on));
    }

    protected override void OnDestroy()
    {
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
        base.OnDestroy();
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private MechanicsMapper? Mechanics => (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics;

    /// <summary>The total bet the board's cells pay at: the one its diamonds were collected at, as the server tells it.</summary>
    public static long BoardTotalBet(SlotModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        return model.Mechanics?.specialGameBet is > 0 and var bet && bet <= long.MaxValue / Math.Max(1, model.Lines) ? bet * model.Lines : model.TotalBet;
    }

    private static long BoardWin(SpecialGame board, long totalBet)
    {
        long sum = 0;
        foreach (var value in board.values ?? [])
        {
            sum += Math.Max(0, value);
        }

        return totalBet > 0 && sum <= long.MaxValue / totalBet ? sum * totalBet : 0;
    }

    // The meter's and the board's sounds, the nine blink passes' included.
    private static void AddSounds(SlotSoundController? sounds) =>
        sounds?.AddMachineSounds(CasinoTheme.SlotName, [.. SoundNames, .. Enumerable.Range(0, CasinoMiniGameController.ShowCount).Select(static i => string.Format(CultureInfo.InvariantCulture, CasinoMiniGameController.MoneyBlinkString, i))]);

    // The diamonds of the model's reels, reel by reel and top row first, as reel and cell index.
    private void FindDiamonds()
    {
        _diamonds.Clear();
        var reels = Model.Reels;
        var group = ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;
        var drawer = Drawer ?? GraphicsDrawerBase.Current;
        for (var r = 0; reels is not null && r < reels.Count; r++)
        {
            var reel = reels[r];
            for (var row = 0; reel is not null && row < reel.Count; row++)
            {
                if (reel[row] != CasinoIcon.Diamond)
                {
                    continue;
                }

                var stripe = group is not null && r < group.ReelStripes.Count ? group.ReelStripes[r] : null;
                var icon = stripe is not null && drawer is not null ? drawer.ConvertIconId(row + stripe.IconsOffset, stripe) : row;
                _diamonds.Add((r, icon));
            }
        }
    }

    private Vector3 CellPosition(int reel, int icon)
    {
        var group = ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;
        if (group is null || reel >= group.ReelStripes.Count || icon < 0 || icon >= group.ReelStripes[reel].Icons.Count)
        {
            return Transform.Position;
        }

        return group.ReelStripes[reel].Icons[icon].Transform.Position;
    }

    private IEnumerator FadeReels(float alpha, Action? onComplete, float wait, float time)
    {
        if (wait > 0f)
        {
            yield return new WaitForSecondsRealtime(wait);
        }

        for (var i = 0; i < _fading.Count; i++)
        {
            if (EngineObject.IsAlive(_fading[i]))
            {
                _fading[i].TweenFade(alpha, time);
            }
        }

        yield return new WaitForSeconds(time);
        onComplete?.Invoke();
    }
}
