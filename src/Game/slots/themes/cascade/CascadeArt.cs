using SlotClient.Art;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>Pictures and sounds the cascading machines add to the plain machine's: the frames that turn a bonus icon into a wild, the fall, bang and lock sounds.</summary>
public static class CascadeArt
{
    private static readonly string[] SoundNames = ["icon_fall", "icon_bang", "lock_bonus_icon", "icon_lock", "gangster_shot"];

    /// <summary>
    /// A small round picture painted pixel by pixel: <paramref name="paint"/> gets each pixel's offset from the middle
    /// (-1 to 1 across) and gives its colour and opacity, each 0 to 1. Made once per machine, never per frame.
    /// </summary>
    public static Sprite Painted(string name, int size, Func<float, float, System.Numerics.Vector4> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var image = new PixelImage(size, size);
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var c = paint((x + 0.5f - half) / half, (y + 0.5f - half) / half);
                var i = ((y * size) + x) * 4;
                image.Pixels[i] = Byte(c.X);
                image.Pixels[i + 1] = Byte(c.Y);
                image.Pixels[i + 2] = Byte(c.Z);
                image.Pixels[i + 3] = Byte(c.W);
            }
        }

        return Sprite.Create(new Texture2D(image, name), 100f, name);
    }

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

    private static byte Byte(float value) => (byte)Math.Clamp(value * 255f, 0f, 255f);
}
