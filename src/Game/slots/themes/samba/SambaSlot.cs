using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>
/// The Samba machine. Every further step of an answer comes in as a new reel from the left while the right-most reel
/// leaves, in the base game and in free spins alike, and the indicators above the reels count the shifts; from the
/// fourth winning shift of an answer the respin multiplier grows. Its bonus game is a scene of its own.
/// </summary>
public sealed class SambaSlot : ShiftReelsSlotBase
{
    private static readonly string[] SoundNames = ["add_new_reel", "respin_up"];

    /// <inheritdoc/>
    protected override IndicatorShiftReelsEvent CreateShiftEvent() => new SambaShiftReelsEvent(this);

    protected override void SafeStart()
    {
        if (SlotSoundController.Instance is { } sounds)
        {
            for (var i = 0; i < SoundNames.Length; i++)
            {
                sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("samba " + SoundNames[i])));
            }
        }

        base.SafeStart();
    }
}
