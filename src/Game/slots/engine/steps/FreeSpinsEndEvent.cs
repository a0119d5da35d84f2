using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// Ends free spins: the end popup with the free-spin win and count, the normal look and free buttons at once; once the
/// popup has gone, the free-spin counters are cleared and the finish runs.
/// </summary>
public class FreeSpinsEndEvent : GameEvent
{
    /// <summary>Scale of the end popup.</summary>
    public static readonly Vector3 PopupScale = new(0.77f, 0.77f, 1f);

    public FreeSpinsEndEvent(long win, int fscount)
    {
        Win = win;
        FSCount = fscount;
    }

    /// <summary>The coins won in the free spins.</summary>
    public long Win { get; }

    /// <summary>The free spins played.</summary>
    public int FSCount { get; }

    public override void StartEvent()
    {
        OnStart();
        SlotPopups.ShowFeatureFinished(new FinishFsAndBgInfo(Win, FSCount), PopupScale, addToQueue: false);
        SlotMusicController.Instance?.SetDefaultMusic();
        FreeSpinSystem.Instance?.FsEnd();
        ButtonsBlockSystem.Instance?.UnlockButtons();
    }

    public override IEnumerator NextFrame()
    {
        while (IsActive)
        {
            if (PopupsCanvas.Instance is not { } canvas || !canvas.IsShowingPopup())
            {
                IsActive = false;
            }

            yield return null;
        }

        // Cells a free-spin mechanic held stay held until the player has seen the round's end.
        GraphicsDrawerBase.Current?.UnlockAllIcons();
        if (ModelContainer.Instance is { } models)
        {
            models.Slot.FreespinsPlayed = 0;
            models.Slot.FreespinsTotalWin = 0;

            // Every win of the round has been shown; a pay no line presented (the scatters that started it) must not
            // leave the balance shown short of the server's.
            models.User.SynchronizeBalance();
        }

        OnFinish();
    }
}
