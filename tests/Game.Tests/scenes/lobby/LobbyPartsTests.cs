/*
 * Checks smaller parts around the lobby: the bundles queued on entry, the page dots, a button's
 * idle bounce, the ticket counter, and that a resting lobby allocates no memory. The bundle and
 * resting-lobby tests open a whole lobby through OpenLobby, while the others build just the
 * component they need and set its fields by hand.
 */
using SlotClient.Art.Bundles;
using SlotClient.Engine.Core;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Tests.Scenes.Lobby;

public sealed class LobbyPartsTests : LobbyTestBase
{
    [Fact]
    public void TheGreetingQueuesTheTwoLobbyBundlesThatAreStillMissing()
    {
        var controller = new GameObject("Bundles").AddComponent<AssetBundlesController>();
        // Keeps the controller alive across scene loads, so it is still there when the lobby
        // greets the player.
        EngineObject.DontDestroyOnLoad(controller.GameObject);
        controller.Manifest = new AssetBundleManifest(
        [
            new(BundlePaths.PopupsPath, AssetBundleManifest.FixedHash),
            new(BundlePaths.LobbyFirstLoadPath, AssetBundleManifest.FixedHash),
        ]);
        // Both bundles are in the manifest, but this one is already registered with the queue, so
        // only the popups bundle should be queued by the greeting.
        Queue2.RegisterBundle(BundlePaths.LobbyFirstLoadPath);

        OpenLobby(Slot("a"));

        // The log line is the evidence here, so changing its wording in the lobby breaks this
        // test.
        Assert.True(Logs.Contains("[Lobby] Queued bundle " + BundlePaths.PopupsPath));
        Assert.False(Logs.Contains("[Lobby] Queued bundle " + BundlePaths.LobbyFirstLoadPath), "already on its way");
    }

    /// <summary>
    /// A single page needs no dots, so 1 gives none, while 4 gives one for each page.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 4)]
    public void PageDotsAreMadeForTwoPagesOrMore(int pages, int dots)
    {
        var panel = NewPanel();

        panel.Initialize(pages);

        Assert.Equal(dots, panel.Transform.ChildCount);
    }

    /// <summary>
    /// With four pages the valid indexes are 0 to 3. Both -1 and 4 fall just outside and leave the
    /// first dot lit; 2 moves the light.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(2, 2)]
    public void APageDotMovesOnlyToAPageThatExists(int index, int lit)
    {
        var panel = NewPanel();
        panel.Initialize(4);
        panel.SetPageIndicator(0);

        panel.SetPageIndicator(index);

        Assert.Equal(lit, panel.CurrentIndicatorPosition);
        for (var i = 0; i < panel.Count; i++)
        {
            // Exactly the lit dot may carry the "on" sprite, which also proves that the previous
            // dot was switched off.
            Assert.Equal(i == lit, panel.GetIndicator(i)!.GetComponent<Engine.UI.Image>()!.Sprite?.Name == "on");
        }
    }

    [Fact]
    public void AShownLobbyAllocatesNothingFrameToFrame()
    {
        var slots = new string[40];
        for (var i = 0; i < slots.Length; i++)
        {
            // Mixes the kinds of card: every seventh is big, and only the first four are open.
            slots[i] = Slot("s" + i, i % 7 == 0 ? "big" : "regular", open: i < 4, level: i);
        }

        OpenLobby(slots);
        Host.Step(60);

        // Pictures away from the view are painted over the first frames; the lobby is at rest once they are done.
        Assert.True(Host.RunUntil(() => Content.UnpaintedPictures.Count == 0, 30));

        // Counts this thread's allocations only. The difference is taken before the assertion,
        // whose own allocations would otherwise be counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ARowButtonsBounce_SettlesBackAndLaterBouncesAllocateNothing()
    {
        var button = GameObject.CreateUi("Button").AddComponent<BouncingButton>();
        // The first bounce runs to its end outside the measurement, so whatever it sets up once
        // does not count against the second.
        button.ShowIdleAnim();
        Host.StepSeconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        button.ShowIdleAnim();
        Host.StepSeconds(0.3);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Read 0.3 seconds in, when the scale must differ from one; otherwise a bounce that never
        // ran would also pass the check that it settles back.
        var midway = button.Transform.LocalScale;
        Host.StepSeconds(0.7);

        Assert.Equal(0, allocated);
        Assert.NotEqual(System.Numerics.Vector3.One, midway);
        Assert.Equal(System.Numerics.Vector3.One, button.Transform.LocalScale);
        Assert.Equal(2, button.IdleAnimations);
    }

    private static PageIndicatorsPanel NewPanel()
    {
        var on = Engine.Rendering.Sprite.Create(new Engine.Rendering.Texture2D(4, 4), name: "on");
        var off = Engine.Rendering.Sprite.Create(new Engine.Rendering.Texture2D(4, 4), name: "off");
        var panel = GameObject.CreateUi("Dots").AddComponent<PageIndicatorsPanel>();
        // Each dot gets the two named sprites, so a test can tell a lit dot by its sprite's name.
        panel.PageIndicatorTemplate = new Template("Dot", parent =>
        {
            var dot = GameObject.CreateUi("Dot", parent);
            dot.AddComponent<Engine.UI.Image>();
            var indicator = dot.AddComponent<PageIndicator>();
            indicator.DotOn = on;
            indicator.DotOff = off;
            return dot;
        });
        return panel;
    }

    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(3, true, "3")]
    public void TheTicketCounterFollowsThePlayersTickets(int tickets, bool shown, string text)
    {
        var root = GameObject.CreateUi("Tickets");
        var counter = root.AddComponent<TicketCounter>();
        counter.CounterObject = GameObject.CreateUi("Counter", root.Transform);
        counter.Counter = counter.CounterObject.AddComponent<Engine.UI.Text>();
        // Gives the counter a frame to start before the ticket count changes. No frame follows the
        // change, so the counter must react to the value at once.
        Host.Step();

        Models.User.TicketCount.Value = tickets;

        Assert.Equal(shown, counter.CounterObject.ActiveSelf);
        Assert.Equal(text, counter.Counter.Value);
    }

    /// <summary>
    /// Gives the abstract button a concrete type to attach; clicking plays no part in the bounce.
    /// </summary>
    private sealed class BouncingButton : ButtonAbstract
    {
        public override void Click()
        {
        }
    }
}
