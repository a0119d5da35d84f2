/*
 * Checks two pure calculations of the Elements explosion on plain objects, with no host or scene:
 * the particle direction for a cell of a tall icon, and the flight time of a trail by reel.
 */
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Elements;

namespace SlotClient.Game.Tests.Slots.Themes.Elements;

/// <summary>The explosion's rules that need no scene: which transition runs along a tall icon, and how long a reel's trail flies.</summary>
public sealed class ElementsExplodeRulesTests
{
    /// <summary>
    /// The direction points to the icon's remaining cells: from the bottom of a triple two lie
    /// above, from its centre one on each side, and a single has none.
    /// </summary>
    [Theory]
    [InlineData(IconSizeType.Triple, BigIconPosition.Bottom, ParticleDirectionType.DoubleUp)]
    [InlineData(IconSizeType.Triple, BigIconPosition.Center, ParticleDirectionType.UpDown)]
    [InlineData(IconSizeType.Triple, BigIconPosition.Top, ParticleDirectionType.DoubleDown)]
    [InlineData(IconSizeType.Double, BigIconPosition.Bottom, ParticleDirectionType.SingleUp)]
    [InlineData(IconSizeType.Double, BigIconPosition.Center, ParticleDirectionType.None)]
    [InlineData(IconSizeType.Double, BigIconPosition.Top, ParticleDirectionType.SingleDown)]
    [InlineData(IconSizeType.Single, BigIconPosition.Center, ParticleDirectionType.None)]
    [InlineData(IconSizeType.Single, BigIconPosition.Top, ParticleDirectionType.None)]
    public void TheTransition_FollowsTheCellsPlaceInItsIcon(IconSizeType size, BigIconPosition position, ParticleDirectionType expected) =>
        Assert.Equal(expected, new ElementsParticleData(position, size).Direction);

    /// <summary>
    /// With 1.5 as the longest flight each reel adds 0.3, so reel 2 gives 3 × 0.3 = 0.9. Ids
    /// outside 0 to 4 get the full 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(2, 0.9f)]
    [InlineData(4, 1.5f)]
    [InlineData(7, 1.5f)]
    [InlineData(-1, 1.5f)]
    public void ATrail_FliesAFifthOfTheLongestFlightPerReelFromTheLeft(int reelId, float seconds) =>
        Assert.Equal(seconds, new ElementsExplode().FlyTime(reelId), 4);
}
