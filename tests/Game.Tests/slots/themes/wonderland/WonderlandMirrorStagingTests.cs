/*
 * Checks the parsing, spawn position and timing of WonderlandSpecialIconEvent by direct calls,
 * with no machine entered.
 */
using System.Numerics;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Themes.Wonderland;

namespace SlotClient.Game.Tests.Slots.Themes.Wonderland;

/// <summary>The looking glass's rules on their own: the server's orientation names, where new wilds leave the glass, and the staging's times.</summary>
public sealed class WonderlandMirrorStagingTests
{
    /// <summary>
    /// Case is ignored, and null or unknown text falls back to None. The numeric rows matter
    /// because Enum.TryParse on its own accepts "3" or "-1" as an enum value.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", Positioning.Horizontal)]
    [InlineData("horizontal", Positioning.Horizontal)]
    [InlineData("VERTICAL", Positioning.Vertical)]
    [InlineData("backslash", Positioning.BackSlash)]
    [InlineData("Slash", Positioning.Slash)]
    [InlineData("", Positioning.None)]
    [InlineData(null, Positioning.None)]
    [InlineData("Sideways", Positioning.None)]
    [InlineData("3", Positioning.None)]
    [InlineData("-1", Positioning.None)]
    public void TheServersName_ReadsAsItsOrientation_AndAnythingElseAsNone(string? text, Positioning expected) =>
        Assert.Equal(expected, WonderlandSpecialIconEvent.Parse(text));

    /// <summary>
    /// Horizontal takes x from the second point and y from the first, giving (2, 0.5); Vertical
    /// does the reverse, giving (0.5, -1). The other two rows keep the first point's x and y. Depth
    /// comes from the second point in each row, so the 9 must not show up in a result.
    /// </summary>
    [Theory]
    [InlineData(Positioning.Horizontal, 2f, 0.5f)]
    [InlineData(Positioning.Vertical, 0.5f, -1f)]
    [InlineData(Positioning.Slash, 0.5f, 0.5f)]
    [InlineData(Positioning.None, 0.5f, 0.5f)]
    public void ANewWild_LeavesTheGlassOnItsLine_InItsOwnRowOrColumn(Positioning positioning, float x, float y)
    {
        var spawn = WonderlandSpecialIconEvent.GetSpawnPosition(positioning, new Vector3(0.5f, 0.5f, 9f), new Vector3(2f, -1f, -0.3f));
        Assert.Equal(new Vector3(x, y, -0.3f), spawn);
    }

    [Theory]
    [InlineData(false, 3f, 2)]
    [InlineData(true, 1.5f, 1)]
    public void TheFastGame_HalvesTheStagingAndTheSlide(bool fastGame, float seconds, int slide)
    {
        var step = new SpinSteps.SpinStep();
        var staging = new WonderlandSpecialIconEvent(step, step, null, null, string.Empty, fastGame);
        Assert.Equal(seconds, staging.TotalTime);
        Assert.Equal(slide, staging.SlideSeconds);
    }
}
