/*
 * Checks the free-spins count at two levels: the digit splitting alone, then the popup in a
 * running slot. The second test scripts a win of 100 spins, starts a spin and reads the number
 * from the popup that follows.
 */
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Slots;

namespace SlotClient.Game.Tests.Gui.Popups.Small;

/// <summary>The numbered free-spins announcement shows every digit of the count, three from 100 on.</summary>
public sealed class FreeSpinsPopupEndToEndTests : SlotEventsTestBase
{
    public FreeSpinsPopupEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-free-spins-popup")
    {
    }

    [Theory]
    [InlineData(7, new[] { 7 })]
    [InlineData(10, new[] { 1, 0 })]
    [InlineData(12, new[] { 1, 2 })]
    [InlineData(100, new[] { 1, 0, 0 })]
    [InlineData(250, new[] { 2, 5, 0 })]
    public void TheCountSplitsIntoItsDigits(int count, int[] expected)
    {
        // SplitDigits fills the caller's buffer and returns how much of it is used: 12 gives
        // length 2, and the slice drops the rest.
        Span<int> digits = stackalloc int[FreeSpinsPopup.MaxDigits];
        var length = FreeSpinsPopup.SplitDigits(count, digits);
        Assert.Equal(expected, digits[..length].ToArray());
    }

    [Fact]
    public void AHundredFreeSpinsWon_ShowThreeDigits()
    {
        LogIn();
        EnterSlot();
        Machine.IsFreeSpinPopup = true;
        // The win has to be scripted before the spin starts, because it applies to the next one.
        Game.WinFreeSpinsNext(100);

        Machine.StartSpinClick(false);
        RunUntil(() => Showing<FreeSpinsPopup>(), 30);
        Host.Step(2);
        Assert.Equal(100, FreeSpinsPopup.Instance!.Count);
        Assert.Equal("100", FreeSpinsPopup.Instance.ShownNumber());
    }
}
