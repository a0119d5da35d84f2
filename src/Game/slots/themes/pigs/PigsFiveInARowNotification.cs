/*
 * Plays the five-in-a-row sound once its base has started; PigsSlot.ShowFiveInARow queues it, with
 * null info, when the current step's CheckFiveInRow holds.
 */
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>The Pigs five-of-a-kind notification.</summary>
public sealed class PigsFiveInARowNotification : Notification<PigsFiveInARowNotification>
{
    public override bool IsEmotionalNotification() => true;

    protected override void Start()
    {
        base.Start();
        SlotSoundController.PlayNotification(static s => s.FiveInARowNotification);
    }
}
