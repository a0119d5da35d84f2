using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain slot's bonus icon, drawn by pooled template copies: landed by a real spin, animated and handed back.</summary>
public sealed class TemplateIconEndToEndTests : StartedGameTestBase
{
    public TemplateIconEndToEndTests()
        : base("template-icon-device")
    {
    }

    [Fact]
    public void LandedBonusIcons_ShowPooledTemplateCopies_ThatPlayTheirWinAndGoBackToThePool()
    {
        EnterSlotFromLobby();
        var drawer = GraphicsDrawerBase.Current!;
        var pool = drawer.IconPool!;
        var cells = drawer.ReelGroup!.ReelStripes.Count * pool.IconsOnReelStripeCount;
        Assert.Equal(cells, pool.CountOf(IconIds.BONUS_ICONS) + ShownCopies(drawer).Count);

        Game.WinBonusNext();
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => !drawer.IsReelsRotating() && drawer.GetIconId(2, 2) == IconIds.BONUS_ICONS, 30);

        var bonus = drawer.GetMiddleIconOnReel(0)!;
        Assert.Equal(IconIds.BONUS_ICONS, bonus.IconId);
        Assert.NotNull(bonus.IconTemplate);
        Assert.Same(bonus.Transform, bonus.IconTemplate!.Transform.Parent);
        Assert.Null(bonus.Renderer!.Sprite);

        // The win plays through the copy's animator and ends when it rests again.
        bonus.StopAnimate();
        bonus.Animate(0);
        Assert.True(bonus.IsAnimating);
        RunUntil(() => !bonus.IsAnimating, 5);
        Assert.True(bonus.IconTemplate.GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName(Icon.IdleState));

        // Another id gives the copy back and shows a still picture again; the pool never loses one.
        var before = pool.CountOf(IconIds.BONUS_ICONS);
        bonus.SetIcon(3);
        Assert.Null(bonus.IconTemplate);
        Assert.NotNull(bonus.Renderer.Sprite);
        Assert.Equal(before + 1, pool.CountOf(IconIds.BONUS_ICONS));
        Assert.Equal(cells, pool.CountOf(IconIds.BONUS_ICONS) + ShownCopies(drawer).Count);
    }

    private static List<GameObject> ShownCopies(GraphicsDrawerBase drawer)
    {
        var shown = new List<GameObject>();
        foreach (var reel in drawer.ReelGroup!.ReelStripes)
        {
            foreach (var icon in reel.Icons)
            {
                if (icon.IconTemplate is { } copy)
                {
                    shown.Add(copy);
                }
            }
        }

        return shown;
    }
}
