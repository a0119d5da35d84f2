/*
 * Fixes the numbers by which code such as the bonus and scatter highlights finds its icons.
 */
namespace SlotClient.Game.Slots.Engine;

/// <summary>Icon ids every machine shares.</summary>
public static class IconIds
{
    public const int WILD_ICON = 0;
    public const int BONUS_ICONS = 11;
    public const int FREESPINS_ICONS = 12;
    public const int JACKPOT_ICON = 77;
}
