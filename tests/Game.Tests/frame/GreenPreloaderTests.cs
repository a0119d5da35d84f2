/*
 * Checks the busy overlay's show and hide calls by what they leave on the canvases. Both tests
 * read two places, the active flag of the backdrop and the child count of the overlay's own layer,
 * and step the host before looking at them. The canvases must exist first, because the lookups
 * dereference their instances without a null check.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Tests.Frame;

public sealed class GreenPreloaderTests : PresentationTestBase
{
    private static GameObject Backdrop => GreenCircleBlackCanvas.Instance!.BackgroundObject!;

    private static Transform OverlayLayer => PopupsCanvas.Instance!.GreenCircleCanvas!.Transform;

    [Fact]
    public void TheBusyOverlayNeverStacksAndOneHideEndsIt()
    {
        GreenPreloader.ShowGreenPreloader();
        var first = GreenPreloader.Instance;
        GreenPreloader.ShowGreenPreloader();
        Host.Step(2);
        GreenPreloader.ShowGreenPreloader();
        Host.Step();

        Assert.NotNull(first);
        Assert.Same(first, GreenPreloader.Instance);
        Assert.Equal(1, OverlayLayer.ChildCount);
        Assert.True(Backdrop.ActiveSelf);
        Assert.Equal(0, PopupLayer.ChildCount);
        Assert.False(IsDimmed);

        GreenPreloader.DoHide();
        Host.Step();

        Assert.Null(GreenPreloader.Instance);
        Assert.False(EngineObject.IsAlive(first));
        Assert.Equal(0, OverlayLayer.ChildCount);
        Assert.False(Backdrop.ActiveSelf);
    }

    [Fact]
    public void HidingWithNoOverlayDoesNothingAndTheOverlayCanShowAgain()
    {
        GreenPreloader.HideGreenPreloader();
        Assert.False(Logs.Contains("Error while hiding preloader"));

        GreenPreloader.ShowGreenPreloader();
        // No frame passes between this hide and the show below, so a hide still being carried out
        // must not take the new overlay or its backdrop down.
        GreenPreloader.HideGreenPreloader();
        GreenPreloader.ShowGreenPreloader();
        Host.Step();

        Assert.NotNull(GreenPreloader.Instance);
        Assert.Equal(1, OverlayLayer.ChildCount);
        Assert.True(Backdrop.ActiveSelf);
    }
}
