/*
 * Runs the static HintsHelper queue through whole turns. Hints are queued with a show callback and
 * a duration, the frame host moves the clock, and the callbacks write to _shown, so an assertion
 * on that list reads both who was shown and in what order. The queue outlives a test, so it is
 * reset in the constructor and again in Cleanup.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Gui.Panels.Hints;

/// <summary>The one-at-a-time hint queue on the server clock.</summary>
public sealed class HintsHelperTests : FrameTestBase
{
    private readonly List<string> _shown = [];

    public HintsHelperTests() => HintsHelper.Reset();

    [Fact]
    public void TheSecondHint_WaitsUntilTheFirstReleases()
    {
        HintsHelper.AddToList(new GameObject("First"), () => _shown.Add("first"), 6f);
        Host.StepSeconds(1);
        HintsHelper.AddToList(new GameObject("Second"), () => _shown.Add("second"), 6f);
        Assert.Equal(["first"], _shown);

        HintsHelper.Release();
        Assert.Equal(["first", "second"], _shown);
    }

    [Fact]
    public void AHintThatNeverReleases_IsDroppedByTheFirstHintQueuedAfterItsDuration()
    {
        HintsHelper.AddToList(new GameObject("First"), () => _shown.Add("first"), 6f);
        Host.StepSeconds(1);
        HintsHelper.AddToList(new GameObject("Second"), () => _shown.Add("second"), 6f);
        Host.StepSeconds(6.5);
        Assert.Equal(["first"], _shown);

        // First has held its turn for 7.5 s, past its 6 s, yet the passing of time alone showed
        // nothing: this call drops it. Second then takes the turn and Third is the one left
        // waiting.
        HintsHelper.AddToList(new GameObject("Third"), () => _shown.Add("third"), 6f);
        Assert.Equal(["first", "second"], _shown);
        Assert.Equal(1, HintsHelper.WaitingCount);
    }

    [Fact]
    public void AHintWhoseObjectIsGone_IsNotShown_AndHoldsTheQueueUntilTheNextRelease()
    {
        var gone = new GameObject("Gone");
        HintsHelper.AddToList(new GameObject("First"), () => _shown.Add("first"), 6f);
        HintsHelper.AddToList(gone, () => _shown.Add("gone"), 6f);
        HintsHelper.AddToList(new GameObject("Third"), () => _shown.Add("third"), 6f);
        EngineObject.DestroyImmediate(gone);

        // This release hands the turn to the destroyed hint, whose callback is skipped, so a
        // second release is needed to reach Third.
        HintsHelper.Release();
        Assert.Equal(["first"], _shown);
        HintsHelper.Release();
        Assert.Equal(["first", "third"], _shown);
    }

    protected override void Cleanup() => HintsHelper.Reset();
}
