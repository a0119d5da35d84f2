/*
 * Spins the plain machine through its real panels against a local server until a spin pays, then
 * compares the drawn lines with the server's answer. The test enters the slot from the lobby,
 * clicks the spin button up to 60 times and keeps the paylines of the first spin that draws lines.
 * Afterwards it matches ids, rows and stroke ends with the cells on the reels.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain machine of the started App, spun by the player against the local server until a line pays.</summary>
public sealed class PayLinesEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// Port 0 lets the system pick a free port.
    /// </summary>
    public PayLinesEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 7 }.WithPlainServer(Slot), "e2e-device-pay-lines")
    {
    }

    protected override void AfterStartup() => PlainMachine.KeepClientPlain(Slot, Host.Runtime.Scenes);

    [Fact]
    public void AWinningSpin_DrawsEachPaidLineAlongTheRowsTheServerPaid()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true } && BottomPanelGui.Instance?.SpinButton is not null, 10);
        RunUntil(() => SlotBase().CanSpin() && !PopupsManager.IsPopupShown, 20);
        Host.Step(5);
        var lines = LinesDrawer.Instance!;
        Assert.Equal(PayLineTable.Count, lines.Lines.Count);

        List<Payline>? paid = null;
        for (var spin = 0; spin < 60 && paid is null; spin++)
        {
            // A level reached on the way may bring its popups; the player closes them.
            Host.ClickEach("CloseButton");
            RunUntil(() => SlotBase().CanSpin() && !PopupsManager.IsPopupShown, 20);
            Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject));
            // The flag may still be true from the previous spin, so the start is awaited first;
            // otherwise the next wait could end at once.
            RunUntil(() => !SlotBase().IsSpinOver, 5);
            // A losing spin ends by IsSpinOver with no lines, leaves paid null and lets the loop
            // go on.
            RunUntil(() => SlotBase().IsSpinOver || lines.CurrentLines.Count > 0, 30);
            if (lines.CurrentLines.Count > 0)
            {
                paid = Models.Slot.SpinSteps.GetCurrentSpin().Paylines;
            }
        }

        Assert.NotNull(paid);
        Assert.Equal([.. paid.Select(static l => l.id)], [.. lines.CurrentLines.Select(static l => l.Id)]);
        Host.StepSeconds(1);
        foreach (var line in lines.CurrentLines)
        {
            var answer = paid.Single(l => l.id == line.Id);
            Assert.Equal(answer.positions!, line.Rows);
            Assert.Equal(6, line.Parts.Count);
            Assert.All(line.Parts, static p => Assert.True(p.GameObject.ActiveInHierarchy));
            for (var reel = 0; reel < PayLineTable.Reels; reel++)
            {
                var stripe = SlotBase().ReelGroup!.ReelStripes[reel];
                // Positions count rows from one, against the order of the icon list: position 1 is
                // IconsOffset + 2 and position 3 is IconsOffset itself.
                var cell = stripe.Icons[stripe.IconsOffset + 3 - answer.positions![reel]].Transform.Position;
                Assert.Contains(line.Parts, p => Near(lines.Transform.TransformPoint(p.GetFinishPoint()), cell));
            }
        }
    }

    /// <summary>
    /// Depth is ignored, since strokes and cells need to agree only in the plane of the window.
    /// </summary>
    private static bool Near(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => MathF.Abs(a.X - b.X) < 0.01f && MathF.Abs(a.Y - b.Y) < 0.01f;

    private static SlotClient.Game.Slots.Engine.Machine.SlotBase SlotBase() => SlotClient.Game.Slots.Engine.Machine.SlotBase.Instance!;
}
