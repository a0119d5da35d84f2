/*
 * Checks the values a slot publishes through its change events. Each test subscribes a list to an
 * event, writes or tweens a value on a fresh component, and compares what was reported with what
 * can be read back.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Game.State;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.State;

/// <summary>The slot's shown counters: every write notifies, the booster reads 1 outside 2 to 5, wins roll by tween.</summary>
public sealed class SlotInfoTests : FrameTestBase
{
    private readonly SlotInfo _info;

    public SlotInfoTests()
    {
        _info = new GameObject("SlotInfo").AddComponent<SlotInfo>();
    }

    /// <summary>
    /// The event carries the raw number and the property the adjusted one: writing 7 reports 7 but
    /// reads 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(7, 1)]
    [InlineData(-3, 1)]
    public void TheBoosterReadsOneOutsideTwoToFiveButNotifiesTheWrittenValue(int written, int read)
    {
        var told = new List<int>();
        _info.ActiveBoosterIsChanged += told.Add;

        _info.ActiveBooster = written;

        Assert.Equal([written], told);
        Assert.Equal(read, _info.ActiveBooster);
    }

    [Fact]
    public void WritingTheSameWinTwiceNotifiesTwice()
    {
        var told = new List<long>();
        _info.WinIsChanged += told.Add;

        _info.Win = 40;
        _info.Win = 40;

        Assert.Equal([40L, 40L], told);
    }

    [Fact]
    public void ChangeWinStartsAtItsFromValueAndRisesToTheTarget()
    {
        var told = new List<long>();
        // The win is set before subscribing, so 500 is not recorded. A first report of 0 then
        // proves that the roll starts from its argument, not from the current win.
        _info.Win = 500;
        _info.WinIsChanged += told.Add;

        _info.ChangeWIn(0, 1000, 1f, Ease.Linear);
        Host.StepSeconds(1.2);

        Assert.Equal(0, told[0]);
        Assert.Equal(1000, told[^1]);
        // Many reports show a gradual roll; a jump would give only one or two.
        Assert.True(told.Count > 10);
        for (var i = 1; i < told.Count; i++)
        {
            Assert.True(told[i] >= told[i - 1]);
        }
    }

    [Fact]
    public void OverlappingAddWinsBothWriteAndTheLastToFinishDecides()
    {
        _info.AddWin(100, 1f, Ease.Linear);
        Host.StepSeconds(0.5);
        _info.AddWin(1000, 2f, Ease.Linear);
        Host.StepSeconds(3);

        // The second roll starts while the first is between 0 and 100 and adds 1000, hence the
        // range. It ends at 2.5 seconds, well after the first.
        Assert.InRange(_info.Win, 1000, 1100);
    }
}
