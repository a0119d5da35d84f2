using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>Free spins that wait for a choice (the server's count of 99) show the totems and hold the queue until one is taken; then the free-spin look starts.</summary>
public sealed class WolvesFreeSpinEvent(WolvesSlot wolvesSlot, int freespinsCount) : GameEvent
{
    /// <summary>The free-spin count by which the server asks for a totem first.</summary>
    public const int FeedbackFromPlayer = 99;

    public override IEnumerator NextFrame()
    {
        var popup = wolvesSlot.WolvesFSPopup;
        if (freespinsCount == FeedbackFromPlayer && popup is not null)
        {
            popup.Show(true);
        }

        while (popup is { IsShow: true } && EngineObject.IsAlive(popup))
        {
            yield return null;
        }

        GameEventsSystem.AddEvent(new ActionEvent(static () => FreeSpinSystem.Instance?.FsBegin()), afterCurrent: true);
        OnFinish();
    }
}
