using SlotClient.Game.Slots.Themes.Ninja;

namespace SlotClient.Game.Tests.Slots.Themes.Ninja;

public sealed class NinjaBattleResultHelperTests
{
    [Theory]
    [InlineData(new[] { 42, 45, 42, 45 }, NinjaBattleResult.Draw)]
    [InlineData(new[] { 43, 44, 44 }, NinjaBattleResult.IgaWin)]
    [InlineData(new[] { 41, 46 }, NinjaBattleResult.CogaWin)]
    [InlineData(new[] { 0, 1, 12, 47, 40 }, NinjaBattleResult.Draw)]
    public void AFightIsWonByTheTeamWithMorePoints_OtherIdsCountNothing(int[] icons, NinjaBattleResult expected)
    {
        // Spread over reels of a step as the answer gives them; the reel a warrior stands on does not matter.
        List<List<int>> reels = [[.. icons.Take(2)], [.. icons.Skip(2)], []];
        Assert.Equal(expected, new NinjaBattleResultHelper(reels).GetResult);
    }

    [Fact]
    public void AStepWithoutReels_IsADraw() => Assert.Equal(NinjaBattleResult.Draw, new NinjaBattleResultHelper(null).GetResult);
}
