using SlotClient.Engine.Placeholders;
using SlotClient.Game.Frame.Audio;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>Pictures and sounds the cascading machines add to the plain machine's: the frames that turn a bonus icon into a wild, the fall, bang and lock sounds.</summary>
public static class CascadeArt
{
    private static readonly string[] SoundNames = ["icon_fall", "icon_bang", "lock_bonus_icon", "icon_lock", "gangster_shot"];

    /// <summary>Adds the cascade's named sounds to the slot's sound controller.</summary>
    public static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("cascade " + SoundNames[i])));
        }
    }

    /// <summary>Gives every cell of the reels the bonus-to-wild frames (id 13): the bonus icon glowing, then the wild.</summary>
    public static void AddBonusToWildFrames(IReadOnlyList<ReelStripe> reels, string slotName)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var bonus = PlainSlotArt.GlowFrames(PlaceholderArt.ReelIcon(slotName, IconIds.BONUS_ICONS), "bonus to wild");
        var wild = PlaceholderArt.ReelIcon(slotName, IconIds.WILD_ICON);
        var frames = new Sprite[bonus.Length + 1];
        bonus.CopyTo(frames, 0);
        frames[^1] = wild;
        Dictionary<int, Sprite[]>? shared = null;
        for (var r = 0; r < reels.Count; r++)
        {
            var icons = reels[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (shared is null)
                {
                    shared = icons[i].Animations is { } existing ? new Dictionary<int, Sprite[]>(existing) : [];
                    shared[CascadeIcon.BonusToWildId] = frames;
                }

                icons[i].Animations = shared;
            }
        }
    }
}
