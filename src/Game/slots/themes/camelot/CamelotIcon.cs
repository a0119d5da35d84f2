using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>A Camelot cell: its picture pulses when it wins; a wild the frog event reaches turns into the frog with its appearance.</summary>
public class CamelotIcon : IconPulse
{
    /// <summary>Shows the frog at once and plays its appearance (the frog's glowing frames); the cell animates until they end.</summary>
    public void TransformToFrog()
    {
        SetIcon(CamelotSlot.FrogId);
        Animate(0);
        Log.Debug("[CamelotIcon] Name " + Name + ": Is animating true!");
    }
}
