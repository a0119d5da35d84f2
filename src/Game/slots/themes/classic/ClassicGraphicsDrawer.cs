using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>
/// The fruit machine's drawer: winning symbols blink with their cell lamps, and it keeps the in-reel bonus, whose taps
/// take the server's record one step each and whose end shows the server's win.
/// </summary>
public sealed class ClassicGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>Seconds from the last pick to the end popup.</summary>
    public const float EndDelaySeconds = 1f;

    /// <summary>Seconds the displayed balance takes to reach the bonus win.</summary>
    public const float BalanceSeconds = 0.4f;

    /// <summary>Scale of the end popup.</summary>
    public static readonly Vector3 FinishPopupScale = new(0.77f, 0.77f, 1f);

    private readonly List<BonusGameplay> _steps = [];
    private readonly Action _endBonusGame;

    public ClassicGraphicsDrawer() => _endBonusGame = EndBonusGame;

    public List<ClassicBonusSprite> BonusSprites { get; } = [];

    public List<ReelSpeed> ReelSpeeds { get; } = [];

    public List<ClassicIconColorMaterial> Materials { get; } = [];

    public ClassicReelBackground? ReelBackground { get; set; }

    public int MaxBlinkCount { get; set; }

    public float BlinkDuration { get; set; }

    /// <summary>The lamp behind a cell, lit and dimmed.</summary>
    public Sprite? LampLit { get; set; }

    public Sprite? LampDim { get; set; }

    /// <summary>The counters of the in-reel bonus.</summary>
    public ClassicBonusMeter? Meter { get; set; }

    public bool IsBonusGame { get; set; }

    public bool IsFinish { get; set; }

    public int CurrentMultiplier { get; set; }

    /// <summary>The slot model's bonus record.</summary>
    public BonusGameMapper? BonusGame => ModelContainer.Instance?.Slot.BonusGame;

    /// <summary>Picks of the record not yet revealed.</summary>
    public int StepsLeft => _steps.Count;

    /// <summary>The slot model's total bet.</summary>
    public long TotalBet => ModelContainer.Instance?.Slot.TotalBet ?? 0;

    /// <summary>The win the end popup shows: the record's multiplier to one decimal times the total bet.</summary>
    public static long BonusWin(BonusGameMapper? record, long totalBet) =>
        record is null ? 0 : (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);

    /// <summary>The colour set of a state, or null.</summary>
    public ClassicIconColorMaterial? MaterialFor(ClassicIconColorState state)
    {
        for (var i = 0; i < Materials.Count; i++)
        {
            if (Materials[i].State == state)
            {
                return Materials[i];
            }
        }

        return null;
    }

    /// <summary>The speed of a state, or the reel's own when the machine has none.</summary>
    public float? SpeedFor(ReelSpeedState state)
    {
        for (var i = 0; i < ReelSpeeds.Count; i++)
        {
            if (ReelSpeeds[i].State == state)
            {
                return ReelSpeeds[i].Speed;
            }
        }

        return null;
    }

    /// <summary>
    /// Starts the in-reel bonus on the record. A record without steps, or with more steps than the window has cells,
    /// cannot be played: false, and the caller ends the bonus with the server's win.
    /// </summary>
    public bool BeginBonusGame(int cells)
    {
        _steps.Clear();
        CurrentMultiplier = 0;
        IsFinish = false;
        var plays = BonusGame?.gamePlay;
        if (plays is null || plays.Count == 0 || plays.Count > cells)
        {
            Log.Warning("[ClassicGraphicsDrawer] The bonus record has " + (plays?.Count ?? 0).ToString(CultureInfo.InvariantCulture)
                + " picks for " + cells.ToString(CultureInfo.InvariantCulture) + " cells; the bonus ends with the server's win");
            IsBonusGame = false;
            return false;
        }

        for (var i = 0; i < plays.Count; i++)
        {
            _steps.Add(plays[i] ?? new BonusGameplay());
        }

        IsBonusGame = true;
        Meter?.Show(_steps.Count);
        return true;
    }

    /// <summary>The multiplier of the next pick, as a whole number; the pick is taken off the record.</summary>
    public int GetCurrentBonusMultiplier()
    {
        if (_steps.Count == 0)
        {
            return CurrentMultiplier;
        }

        var value = _steps[0].multiplier;
        _steps.RemoveAt(0);
        return double.IsFinite(value) ? (int)Math.Clamp(value, int.MinValue, int.MaxValue) : CurrentMultiplier;
    }

    /// <summary>The counters after a pick.</summary>
    public void SetPanelTexts(long coins, int multiplier) => Meter?.SetTexts(coins, multiplier, _steps.Count);

    /// <summary>After the last pick the bonus is over; its end follows a second later.</summary>
    public void CheckEndBonusGame()
    {
        if (_steps.Count > 0 || IsFinish)
        {
            return;
        }

        IsFinish = true;
        Tween.DelayedCall(EndDelaySeconds, _endBonusGame).SetLink(this);
    }

    /// <summary>The end popup with the server's win, and the displayed balance moved to the server's.</summary>
    public void EndBonusGame()
    {
        IsFinish = true;
        BonusStageEnd.ShowInSlotFinishPopup(BonusWin(BonusGame, TotalBet));
    }

    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        if (icon is not ClassicIcon classic)
        {
            Log.Error("[ClassicGraphicsDrawer] ClassicGraphicsDrawer.AnimateIcon: classicIcon is null");
            return;
        }

        classic.SetIconBackground(ReelBackground?.GetIconBackground(rail, classic.Number));
        base.AnimateIcon(classic, highlight, reward, rail);
    }

    protected override void OnDestroy()
    {
        _steps.Clear();
        BonusSprites.Clear();
        ReelSpeeds.Clear();
        Materials.Clear();
        ReelBackground = null;
        Meter = null;
        base.OnDestroy();
    }
}
