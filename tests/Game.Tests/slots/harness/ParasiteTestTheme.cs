using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A spreading-wild test machine: parasite reels and drawer with the engine's bottom icons and tentacle pool; every further step of an answer spreads its wilds.</summary>
public static class ParasiteTestTheme
{
    public const string SlotName = "classic";

    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CreateReel = static reel => reel.AddComponent<ParasiteReelStripe>(),
        CreateDrawer = static machine => machine.AddComponent<ParasiteGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<Slot>(),
        Complete = static parts => ParasiteSlotParts.Complete(parts, sideTentacles: 2, diagonalTentacles: 1),
    };

    /// <summary>The machine's controller: the eight-neighbour spread, shown by a creator that records what it was handed.</summary>
    public sealed class Slot : SlotBase
    {
        public RecordingCreator Creator { get; } = new();

        public override void SpecialMechanic() =>
            ParasiteRespin.QueueFurtherSteps<ParasiteGraphicsDrawer, ParasiteReelStripe>(this, NeighboursHelper.AroundOffsetArray, Creator);
    }

    /// <summary>Shows each tentacle and former symbol it is handed and keeps the calls in order.</summary>
    public sealed class RecordingCreator : ParasiteAnimationCreator
    {
        public List<string> Calls { get; } = [];

        public List<ParasiteTentacleItem> Tentacles { get; } = [];

        public List<BottomIcon> Bottoms { get; } = [];

        public override void CreateIconAnimation(Icon icon) => Calls.Add("icon");

        public override void CreateBottomIconAnimation(BottomIcon bottomIcon)
        {
            Calls.Add("bottom");
            bottomIcon.SetActiveIcon(true);
            Bottoms.Add(bottomIcon);
        }

        public override void CreateTentacleAnimation(ParasiteTentacleItem tentacle)
        {
            Calls.Add("tentacle");
            tentacle.SetActiveTentacle(true);
            Tentacles.Add(tentacle);
        }
    }
}
