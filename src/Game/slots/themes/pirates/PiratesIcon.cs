using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>A Pirates cell: it always plays its frames when it wins, and a winning wild fires a shot.</summary>
public sealed class PiratesIcon : CascadeIcon
{
    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        if (IconId == IconIds.WILD_ICON)
        {
            SlotSoundController.Instance?.PlayAdditionalSound("gangster_shot", 0f, 0.5f, SlotSoundController.MaxVolume);
        }
    }

    public override bool IsSimpleAnimation(int iconId) => false;
}
