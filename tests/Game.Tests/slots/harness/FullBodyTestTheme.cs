using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A test machine with full-body reels of seven cells, the id 9 drawn three cells tall (above the lead-in ids, which run from 1 to 8).</summary>
public static class FullBodyTestTheme
{
    public const string SlotName = "vikings";

    public const int TallId = 9;

    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CellsPerReel = FullBodyGenericReelStripe<FullBodyIcon>.CellCount,
        TallIcons = [TallId],
        CreateCell = static cell => cell.AddComponent<FullBodyIcon>(),
        CreateReel = static reel =>
        {
            var stripe = reel.AddComponent<FullBodyGenericReelStripe<FullBodyIcon>>();
            stripe.SetFullIcons([TallId]);
            return stripe;
        },
    };
}
