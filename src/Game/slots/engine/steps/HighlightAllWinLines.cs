using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Shows every winning cell of every pay line at once with the total-win banner, for a few seconds or until interrupted.</summary>
public class HighlightAllWinLines : HighlightEvent
{
    /// <summary>Seconds the lines stay without a multiplier.</summary>
    public const float ShowTime = 3.5f;

    /// <summary>Seconds the lines stay with a multiplier of 2 or more.</summary>
    public const float ShowTimeWithMultiplier = 5.2f;

    private const float WinAnimationDelay = 0.5f;
    private const int Reels = 5;
    private const int RowSlots = 4;

    public HighlightAllWinLines(Payline[] paylines, long win)
        : this(paylines, win, 0, false)
    {
    }

    public HighlightAllWinLines(Payline[] paylines, long win, int multiplier, bool isCustomColor)
    {
        Paylines = paylines ?? [];
        TotalWin = win;
        CurrentMultiplier = multiplier;
        IsCustomColorActive = isCustomColor;
    }

    /// <summary>The winning lines.</summary>
    public Payline[] Paylines { get; }

    /// <summary>Cells already started, by reel and row number (1 the top row).</summary>
    public bool[,] AnimIcon { get; } = new bool[Reels, RowSlots];

    /// <summary>The display time is over; the event ends on its next step.</summary>
    public bool IsHighlightFinished { get; private set; }

    /// <summary>Seconds the lines stay.</summary>
    public float TimeToShowLines { get; private set; } = ShowTime;

    public override void StartEvent()
    {
        TimeToShowLines = CurrentMultiplier < 2 ? ShowTime : ShowTimeWithMultiplier;
        OnStart();

        // The reels are at rest: their glow gives way to the win.
        VFXSystem.Instance?.DeactivateSpinEffect();
    }

    public override IEnumerator NextFrame() => Run();

    /// <summary>Ends the display.</summary>
    public virtual void FinishHighlight() => IsHighlightFinished = true;

    /// <summary>Starts every winning cell once, however many lines it lies on, and draws the lines.</summary>
    public virtual void AnimateIcons()
    {
        var drawer = GraphicsDrawerBase.Current;
        if (drawer is null)
        {
            return;
        }

        for (var l = 0; l < Paylines.Length; l++)
        {
            var line = Paylines[l];
            var positions = line.positions;
            if (positions is null)
            {
                continue;
            }

            for (var j = 0; j < positions.Count && j < line.iconsCount; j++)
            {
                var reel = line.reverse ? positions.Count - 1 - j : j;
                var row = positions[reel];
                if (reel >= Reels || row < 0 || row >= RowSlots || AnimIcon[reel, row])
                {
                    continue;
                }

                drawer.AnimateIcon(reel, row, true, 0);
                AnimIcon[reel, row] = true;
            }
        }

        LinesDrawer.Instance?.ShowPaylines(Paylines);
    }

    /// <summary>The win display half a second in: the cells, then the banner.</summary>
    public void ShowWinAnimation()
    {
        if (IsInterrupted)
        {
            return;
        }

        SlotSoundController.Instance?.PlayWinSound(TotalWin, ModelContainer.Instance?.Slot.TotalBet ?? 0);
        AnimateIcons();
        ShowTotalWinLine();
    }

    /// <summary>Shows the total-win banner, which hides by itself after its show.</summary>
    public void ShowTotalWinLine()
    {
        var banner = TotalWinHighlight.Instance;
        if (banner is null)
        {
            return;
        }

        if (CurrentMultiplier < 2)
        {
            banner.ShowWithReward(TotalWin, 0, false);
        }
        else
        {
            banner.ShowWithReward(TotalWin, CurrentMultiplier, IsCustomColorActive);
        }

        banner.HideWithReward(CurrentMultiplier);
    }

    private IEnumerator Run()
    {
        // Deliberately not cancelled when the event ends early: the finish only sets a flag then, and the win
        // display checks the interruption itself.
        Tween.DelayedCall(TimeToShowLines, FinishHighlight);
        Tween.DelayedCall(WinAnimationDelay, ShowWinAnimation);
        while (IsActive && !IsInterrupted)
        {
            if (GraphicsDrawerBase.Current is null)
            {
                IsActive = false;
                yield return null;
                Log.Error("[HighlightAllWinLines] GameManager.CurrentGraphicsDrawerBase is null, aborting highlight");
                yield return null;
                OnFinish();
                yield break;
            }

            IsActive = !IsHighlightFinished;
            yield return null;
        }

        var drawer = GraphicsDrawerBase.Current;
        if (IsInterrupted && drawer is not null)
        {
            Log.Info("[HighlightAllWinLines] HIGHLIGHT INTERRUPTED!");
            drawer.StopAllIconAnimations();
            Log.Info("[HighlightAllWinLines] ANIMATION STOPPED!");
            drawer.InterruptIconHighlight();
            TotalWinHighlight.Instance?.HideImmediately();
            LinesDrawer.Instance?.HideLines();
        }

        OnFinish();
    }
}
