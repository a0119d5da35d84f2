/*
 * Spins the Egypt machine until a cascade lights a respin cell, then checks that the cells stand
 * at their start again once that spin is over. The base class enters the level and runs the spins,
 * and IsExplodeEvent tells it which event is this theme's explosion.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Egypt;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>The Egypt machine against the local server's Egypt answers: its cascades light the respin cells.</summary>
public sealed class EgyptEndToEndTests : CascadeEndToEndTestsBase
{
    public EgyptEndToEndTests()
        : base(EgyptTheme.Definition(), new EgyptThemeGame(), "e2e-device-hash-egypt", 14)
    {
    }

    [Fact]
    public void EachCascadeStepLightsARespinCell_AndTheAnswersEndResetsThemToX3()
    {
        EnterAtLevel(Level);
        var cells = ((EgyptSlot)Machine).RespinCells!;
        Assert.True(cells.GameObject.ActiveSelf);
        var litCells = 0;
        for (var i = 0; i < MaxSpins && litCells == 0; i++)
        {
            // Sampled while the spin runs, since the step is back at 0 when the spin ends; the
            // maximum keeps its peak.
            SpinToTheEnd(() => litCells = Math.Max(litCells, cells.CurrentStep));
        }

        Assert.True(litCells > 0, "no cascade lit a cell in " + MaxSpins + " spins");
        Assert.Equal(0, cells.CurrentStep);
        Assert.Equal("CellsOff", cells.LastTrigger);
        Assert.Equal("x3", cells.LastMultiplierText!.Text);
    }

    protected override bool IsExplodeEvent(GameEvent? gameEvent) => gameEvent is EgyptExplodePaylinesEvent;
}
