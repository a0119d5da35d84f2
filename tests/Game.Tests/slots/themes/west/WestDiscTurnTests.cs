using System.Numerics;
using SlotClient.Game.Slots.Themes.West.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.West;

/// <summary>How the safe disc turns a tapped button under its marker: the turn's sign, size, time and sound.</summary>
public sealed class WestDiscTurnTests
{
    private static readonly Vector2 Centre = Vector2.Zero;
    private static readonly Vector2 Marker = new(0f, 100f);

    [Theory]
    [InlineData(12f, true, 12f, 0.5f)]
    [InlineData(40f, true, 40f, 0.5f)]
    [InlineData(40f, false, -320f, 320f * 1.2f / 360f)]
    [InlineData(-40f, false, -40f, 0.5f)]
    [InlineData(180f, true, 180f, 0.6f)]
    [InlineData(0f, true, 360f, 1.2f)]
    public void TheTurnFollowsTheDirection_AndTakesItsTime(float buttonAngle, bool clockwise, float turn, float seconds)
    {
        // The button stands buttonAngle degrees clockwise from the marker, so a counter-clockwise turn of that much brings it there.
        var radians = (90f - buttonAngle) * MathF.PI / 180f;
        var button = new Vector2(MathF.Cos(radians) * 100f, MathF.Sin(radians) * 100f);
        var angle = Stage2.TurnAngle(Centre, button, Marker, clockwise);
        Assert.Equal(turn, angle, 2);
        Assert.Equal(seconds, Stage2.TurnSeconds(angle), 2);
    }

    [Theory]
    [InlineData(0.5, 3, 1)]
    [InlineData(2, 10, 20)]
    public void TheDynamitesWinIsCutAfterMultiplying(double value, long totalBet, long coins) =>
        Assert.Equal(coins, WestBonusRecord.StageOneCoins(value, totalBet));

    [Theory]
    [InlineData(2.5, 3, 6)]
    [InlineData(-1, 10, -10)]
    [InlineData(0, 10, 0)]
    public void ADiscValueIsCutBeforeMultiplying(double value, long totalBet, long coins) =>
        Assert.Equal(coins, WestBonusRecord.Coins(value, totalBet));
}
