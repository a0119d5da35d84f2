using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A test machine with full-body reels of seven cells, the id 7 drawn three cells tall.</summary>
public static class FullBodyTestTheme
{
    public const string SlotName = "vikings";

    public const int TallId = 7;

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
