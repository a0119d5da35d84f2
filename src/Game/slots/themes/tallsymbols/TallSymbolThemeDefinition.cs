using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.TallSymbols;

/// <summary>What every tall-symbol machine changes of the plain slot scene: full-body reels of seven cells, its cells, drawer and controller.</summary>
public static class TallSymbolThemeDefinition
{
    /// <summary>The id drawn three cells tall: the poorest symbol, the ten.</summary>
    public const int TallId = 9;

    /// <summary>A tall-symbol machine's definition; <paramref name="complete"/> adds the theme's own parts.</summary>
    public static SlotThemeDefinition Create<TReel, TCell, TDrawer, TSlot>(string slotName, Action<ThemedSlotParts>? complete = null)
        where TReel : FullBodyGenericReelStripe<TCell>, new()
        where TCell : Icon, IFullBodyIcon, new()
        where TDrawer : TallSymbolGraphicsDrawer, new()
        where TSlot : TallSymbolSlot<TReel, TCell>, new() => new()
        {
            SlotName = slotName,
            CellsPerReel = FullBodyGenericReelStripe<TCell>.CellCount,
            TallIcons = [TallId],
            CreateReel = static reel => reel.AddComponent<TReel>(),
            CreateCell = static cell => cell.AddComponent<TCell>(),
            CreateDrawer = static machine => machine.AddComponent<TDrawer>(),
            CreateSlot = static machine =>
            {
                var slot = machine.AddComponent<TSlot>();
                slot.TripleIcons.Add(TallId);
                return slot;
            },
            Complete = complete,
        };
}
