using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The jackpot icon's frames on the plain slot entered from the lobby: taken from the shared resource the slot scene loads.</summary>
public sealed class JackpotIconAnimationEndToEndTests : StartedGameTestBase
{
    public JackpotIconAnimationEndToEndTests()
        : base("jackpot-icon-anim-device")
    {
    }

    [Fact]
    public void TheDrawerTakesTheJackpotFramesFromTheSharedResource_AndAJackpotCellPlaysThem()
    {
        EnterSlotFromLobby();
        var drawer = Machine.Drawer!;

        // The resource was loaded with the scene, before the drawer started, so the drawer took the frames at once;
        // the copy made only to read them is gone again.
        Assert.NotNull(ResourcesStorage.Instance!.GetResourceObject(ResourceName.JackpotIconAnim));
        Assert.Equal(GraphicsDrawerBase.IconAnimationSlots, drawer.SIconAnimations!.Length);
        var frames = drawer.GetIconAnimation(IconIds.JACKPOT_ICON);
        Assert.NotNull(frames);
        Assert.NotEmpty(frames);
        Assert.Empty(drawer.GetComponentsInChildren<IconResources>(includeInactive: true));

        var cell = drawer.GetMiddleIconOnReel(2)!;
        cell.SetIcon(IconIds.JACKPOT_ICON);
        var still = cell.Renderer!.Sprite;
        cell.Animate(0);
        Assert.True(cell.IsAnimating);
        Assert.Same(frames[0], cell.Renderer.Sprite);

        RunUntil(() => !cell.IsAnimating, 5);
        Assert.Same(still, cell.Renderer.Sprite);
    }
}
