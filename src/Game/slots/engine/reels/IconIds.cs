using SlotClient.Contracts.Slots;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>The slot engine's names for the shared icon ids of <see cref="ReelIcons"/>.</summary>
public static class IconIds
{
    public const int WILD_ICON = ReelIcons.Wild;
    public const int BONUS_ICONS = ReelIcons.Bonus;
    public const int FREESPINS_ICONS = ReelIcons.Scatter;
    public const int JACKPOT_ICON = ReelIcons.Jackpot;
}
