/*
 * Plays the lobby against a local in-memory server and checks the two motions of its background.
 * One test drags the strip both ways and compares the tiles of the first layer before and after
 * each drag; the other leaves the strip alone and follows the first flying object frame by frame.
 * Both enter through StartIntoTheLobby, which must come before Parallax is read.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The lobby's lantern tiles wrap round as the player drags the strip, and the shooting star crosses on its own.</summary>
public sealed class LobbyParallaxEndToEndTests : GameStartupTestBase
{
    public LobbyParallaxEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 3 }, "lobby-parallax-e2e-device")
    {
    }

    /// <summary>
    /// Looked up afresh on each read from the current lobby, so it needs a lobby that is already
    /// open.
    /// </summary>
    private LobbyParalaxController Parallax => LobbyContent.Instance!.LobbyBackground!.GetComponent<LobbyParalaxController>()!;

    [Fact]
    public void DraggingTheStripBothWays_MovesTheTilesBySpeedTimesTheChange_AndNeverLeavesTheScreenUncovered()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var layer = Parallax.OwnBackground!.TileLayers[0];
        var width = layer.Rect.SizeDelta.X;
        var screen = ((RectTransform)Parallax.Transform).Rect.Width;
        var moves = 0;

        // Four drags to the end of the strip and four back.
        (float From, float To)[] drags = [(1000f, 300f), (1000f, 300f), (1000f, 300f), (1000f, 300f), (300f, 1000f), (300f, 1000f), (300f, 1000f), (300f, 1000f)];
        foreach (var (from, to) in drags)
        {
            // Positions are keyed by tile rather than by index, because a tile that wraps round
            // changes its place in the list.
            var before = Parallax.PrePosition;
            var xs = layer.Objects.ToDictionary(static t => t, static t => t.AnchoredPosition.X);
            Host.Drag(new Vector2(from, 360f), new Vector2(to, 360f), steps: 8);
            Host.Step(40);
            // The strip's change as the background counts it; a layer then moves by this times its
            // own speed, the opposite way.
            var d = (Parallax.PrePosition - before) * LobbyParalaxController.MoveCoef;
            moves += d != 0f ? 1 : 0;

            // Side by side from left to right, one tile width apart, and covering the whole screen.
            for (var i = 1; i < layer.Objects.Count; i++)
            {
                // The list must stay in left-to-right order after a wrap. With a width of 500 and
                // an offset of 10, a tile at 250 is followed by one at 760.
                Assert.Equal(layer.Objects[i - 1].AnchoredPosition.X + width + layer.DuplicateOffset, layer.Objects[i].AnchoredPosition.X, 1);
            }

            // Positions are tile centres, so half a width either way gives the edges.
            Assert.True(layer.Objects[0].AnchoredPosition.X - (width * 0.5f) <= 0f, "a gap on the left");
            Assert.True(layer.Objects[^1].AnchoredPosition.X + (width * 0.5f) >= screen, "a gap on the right");
            Assert.All(layer.Objects, t => Assert.True(Math.Abs(t.AnchoredPosition.X - Parallax.Center.X) <= width * LobbyParalaxController.ParalaxCoef + width, "a tile drifted away"));

            // A tile that did not go round moved by the change times the layer's speed.
            var kept = xs.Keys.Where(t => Math.Abs(t.AnchoredPosition.X - (xs[t] - (d * layer.Speed))) < 0.5f).Count();
            // One tile may miss the expected place, having gone round during the drag.
            Assert.True(kept >= layer.Objects.Count - 1, "tiles moved " + kept);
        }

        // A drag against an end of the strip may move nothing, so two of the eight may be idle;
        // with fewer moves the checks above would prove little.
        Assert.True(moves >= 6, "the strip moved only " + moves + " times");
    }

    [Fact]
    public void TheShootingStarCrossesAtItsOwnSpeed_AndStartsAgainFromItsSpawnPointOncePastTheEnd()
    {
        StartIntoTheLobby();
        var own = Parallax.OwnBackground!;
        var star = own.FlyObjects[0];
        var x0 = star.Object.AnchoredPosition.X;
        Host.StepSeconds(2);
        var x1 = star.Object.AnchoredPosition.X;
        // Allows a tenth either way: a speed of 100 must give 180 to 220 in two seconds.
        Assert.InRange(x1 - x0, star.Speed * 1.8f, star.Speed * 2.2f);

        var crossed = false;
        var previous = x1;
        // The frame limit makes the test fail rather than hang if the star never restarts.
        for (var i = 0; i < 60 * 60 && !crossed; i++)
        {
            Host.Step();
            var x = star.Object.AnchoredPosition.X;
            Assert.True(x <= own.FlyObjectEndPoint);
            // The star travels to the right, so a fall of more than 100 within one frame can only
            // be the restart.
            crossed = x < previous - 100f;
            previous = x;
        }

        Assert.True(crossed);
        // The loop stores the position even on the frame that ends it, so this is where the star
        // stood right after restarting.
        Assert.Equal(own.FlyObjectSpownPoint, previous, 1);
    }
}
