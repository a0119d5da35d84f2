/*
 * Checks that the free-spin look tints tagged objects on FsBegin and gives their colours back on
 * FsEnd. The helpers build a small scene: a bar found by its tag, an image below it, and the
 * system itself with one exempt tag. Each test steps the host once after making the system and
 * before the first FsBegin, then compares colours directly after the calls. What FsEnd restores
 * depends on whether something else changed the colour during the round.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The free-spin look on a small scene: two tagged bars with coloured parts and one machine sprite.</summary>
public sealed class FreeSpinSystemTests : FrameTestBase
{
    /// <summary>
    /// What happens to the part's colour between begin and end, which decides the colour expected
    /// afterwards.
    /// </summary>
    public enum DuringFreeSpins
    {
        Nothing,
        Recoloured,
        Faded,
    }

    /// <summary>
    /// The four channels differ and none is 0 or 1, so a swapped channel or a lost alpha shows up
    /// in the comparison.
    /// </summary>
    private static readonly Color Own = new(0.2f, 0.6f, 0.9f, 0.8f);
    private static readonly Color Recolour = new(1f, 0.1f, 0.1f, 1f);

    [Theory]
    [InlineData(false, DuringFreeSpins.Nothing)]
    [InlineData(true, DuringFreeSpins.Nothing)]
    [InlineData(false, DuringFreeSpins.Recoloured)]
    [InlineData(false, DuringFreeSpins.Faded)]
    [InlineData(true, DuringFreeSpins.Faded)]
    public void APanelPart_IsTintedInFreeSpins_AndGetsItsOwnColourBack(bool nonDimmable, DuringFreeSpins change)
    {
        var bottom = Bar(FreeSpinSystem.GuiBottomPanelTag);
        var part = Part(bottom, nonDimmable);
        var system = System();
        Host.Step();

        system.FsBegin();
        Assert.Equal(nonDimmable ? Own : Own * system.DimColor, part.Color);
        // A part recoloured during the round keeps the new colour. After a fade the colour comes
        // back but the new alpha stays: 0.2, 0.6, 0.9 with alpha 0.3 instead of 0.8.
        var expected = change switch
        {
            DuringFreeSpins.Recoloured => Recolour,
            DuringFreeSpins.Faded => Own.WithAlpha(0.3f),
            _ => Own,
        };
        if (change == DuringFreeSpins.Recoloured)
        {
            part.Color = Recolour;
        }
        else if (change == DuringFreeSpins.Faded)
        {
            part.Alpha = 0.3f;
        }

        system.FsEnd();
        Assert.Equal(expected, part.Color);
    }

    [Fact]
    public void BarsMadeAfterTheStart_AreFoundByTheirTags_WhenFreeSpinsBegin()
    {
        // The system takes its first step with no bars in the scene, so looking for them at the
        // start would not find them; FsBegin has to look again.
        var system = System();
        Host.Step();
        var top = Part(Bar(FreeSpinSystem.GuiTopPanelTag), nonDimmable: false);
        var bottom = Part(Bar(FreeSpinSystem.GuiBottomPanelTag), nonDimmable: false);

        system.FsBegin();
        Assert.Equal(Own * system.DimColor, top.Color);
        Assert.Equal(Own * system.DimColor, bottom.Color);

        // A second begin (a theme's own switch) must not take the tinted colour for the part's own.
        system.FsBegin();
        // One end answers both begins, so the begins are not counted.
        system.FsEnd();
        Assert.Equal(Own, top.Color);
        Assert.Equal(Own, bottom.Color);
    }

    [Fact]
    public void TheMachine_IsTintedOverItsOwnColour_AndGetsItBack()
    {
        var machine = new GameObject("Frame") { Tag = PlainSlotSceneBuilder.MachineElementTag }.AddComponent<SpriteRenderer>();
        machine.Color = Own;
        var system = System();
        Host.Step();

        system.FsBegin();
        Assert.Equal(Own * system.MachineDimColor, machine.Color);
        system.FsEnd();
        Assert.Equal(Own, machine.Color);
        // The effects object may be missing in this small scene; if there is one, it must be off
        // after the end.
        Assert.True(system.MachineVFX is null || !system.MachineVFX.ActiveSelf);
    }

    private static FreeSpinSystem System()
    {
        var system = new GameObject(nameof(FreeSpinSystem)).AddComponent<FreeSpinSystem>();
        // Parts are spared the tint through this list, so the exempt tag has to be in it before
        // FsBegin.
        system.NonDimmambleTags.Add(FreeSpinSystem.NonDimmableTag);
        return system;
    }

    private static GameObject Bar(string tag) => new GameObject(tag) { Tag = tag };

    private static Image Part(GameObject bar, bool nonDimmable)
    {
        var part = GameObject.CreateUi("Part", bar.Transform);
        if (nonDimmable)
        {
            part.Tag = FreeSpinSystem.NonDimmableTag;
        }

        var image = part.AddComponent<Image>();
        // Set while the scene is being built, so that FsBegin meets this colour as the part's own.
        image.Color = Own;
        return image;
    }
}
