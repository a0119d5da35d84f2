using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Shows the winning lines one after another, endlessly until interrupted; in free spins and auto-spin only the first line once.</summary>
public class HighlightWinLines : GameEvent
{
    /// <summary>Icons of a full line.</summary>
    public const int AllIconsInLineAnimated = 5;

    /// <summary>Cell along a short line that carries the win label.</summary>
    public const int SecondReelIndex = 1;

    /// <summary>Cell along a full line that carries the win label.</summary>
    public const int ThirdReelIndex = 2;

    private readonly List<Payline> _paylines;
    private readonly int _eventualMultiplier;

    public HighlightWinLines(List<Payline> paylines, int eventualMultiplier)
    {
        _paylines = paylines ?? [];
        _eventualMultiplier = eventualMultiplier;
        var slot = SlotBase.Instance;
        var model = ModelContainer.Instance?.Slot;
        if (slot is not null && slot.IsRespinMultActive() && model is { BoosterMult: > 0 })
        {
            _eventualMultiplier *= slot.GetCurrentRespinMultiplier();
        }
    }

    /// <summary>Index of the line shown.</summary>
    public int CurrentLineIndex { get; private set; }

    /// <summary>Lines shown so far, counting repeats.</summary>
    public int LinesShown { get; private set; }

    /// <summary>The factor on each line's win label.</summary>
    public int EventualMultiplier => _eventualMultiplier;

    public override IEnumerator NextFrame() => Run();

    /// <summary>Animates and frames the winning cells of one line; the label carries the line's win.</summary>
    public virtual void HighlightCurrentLine(Payline line)
    {
        ArgumentNullException.ThrowIfNull(line);
        LinesShown++;
        var drawer = GraphicsDrawerBase.Current;
        var positions = line.positions;
        if (drawer is null || positions is null)
        {
            return;
        }

        // A cell framed for the previous line must not look as if it belonged to this one.
        drawer.InterruptIconHighlight();
        var bet = ModelContainer.Instance?.Slot.Bet.Value ?? 0;
        var labelIndex = line.iconsCount == AllIconsInLineAnimated ? ThirdReelIndex : SecondReelIndex;
        for (var i = 0; i < line.iconsCount && i < positions.Count; i++)
        {
            var reel = line.reverse ? positions.Count - 1 - i : i;
            var reward = i == labelIndex ? line.multiplier * bet * _eventualMultiplier : 0;
            drawer.AnimateIcon(reel, positions[reel], true, reward);
        }

        LinesDrawer.Instance?.ShowPayline(line);
        if (SlotSoundController.Instance is { } sounds && ModelContainer.Instance is { } models)
        {
            if (models.Slot.Freespins.Value == 0 && !models.Slot.HasBonus.Value)
            {
                sounds.PlayClip(sounds.DoubleButton, 1f, SlotSoundController.MaxVolume);
            }

            sounds.PlayWinSound(line.multiplier * bet * _eventualMultiplier, models.Slot.TotalBet);
        }
    }

    /// <summary>Stops every icon's animation and hides every win frame and line.</summary>
    public void StopAnimateIcons()
    {
        GraphicsDrawerBase.Current?.StopAllIconAnimations();
        LinesDrawer.Instance?.HideLine();
        LinesDrawer.Instance?.HideLines();
    }

    /// <summary>Free spins and auto-spin show only the first line.</summary>
    public static bool ShouldSkipAnimations() =>
        GlobalSlotMachineState.IsFreeSpinActive.Value || GlobalSlotMachineState.IsAutospinActive.Value;

    // The endless cycle of a plain spin waits for the player: its coins are settled, so the panel's buttons (menu,
    // shop, bet, boosters) take presses while it runs instead of staying dimmed until the cycle is tapped away.
    // Only the last presentation of an ordinary spin frees them: a bonus waiting, respin steps or more line cycles
    // queued behind this one keep them locked.
    private static void FreePanelButtonsForTheCycle()
    {
        if (!GlobalSlotMachineState.IsRegularSpin || (ModelContainer.Instance?.Slot.HasBonus.Value ?? false))
        {
            return;
        }

        if (GameEventsSystem.Instance?.Get() is { } queue)
        {
            foreach (var queued in queue.Events)
            {
                if (queued is HighlightEvent or HighlightWinLines or ReelsStoppedEvent)
                {
                    return;
                }
            }
        }

        ButtonsBlockSystem.Instance?.UnlockButtons();
    }

    private IEnumerator Run()
    {
        if (_paylines.Count == 0)
        {
            OnFinish();
            yield break;
        }

        CurrentLineIndex = 0;
        var playOnce = ShouldSkipAnimations();
        HighlightCurrentLine(_paylines[0]);
        if (!playOnce)
        {
            FreePanelButtonsForTheCycle();
        }

        while (true)
        {
            // Every pass waits a frame, so lines whose icons do not animate still advance one per frame at most.
            yield return null;
            var drawer = GraphicsDrawerBase.Current;
            if (!IsInterrupted && drawer is not null && drawer.IsIconsAnimating())
            {
                continue;
            }

            CurrentLineIndex = (CurrentLineIndex + 1) % _paylines.Count;
            if (IsInterrupted || playOnce)
            {
                StopAnimateIcons();
                OnFinish();
                yield break;
            }

            HighlightCurrentLine(_paylines[CurrentLineIndex]);
        }
    }
}
