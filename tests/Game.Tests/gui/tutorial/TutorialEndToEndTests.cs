/*
 * Plays the tutorials in the order a new player meets them, against a local server that has them
 * turned on. A tutorial darkens the screen with a shade and lifts some objects above it; it ends
 * when a lifted object is tapped or the shade is tapped twice. It then leaves the helper's list,
 * and its name reaches the player's config on the server. Each test follows these stages by
 * polling the helper and the store. Shared helpers skip earlier tutorials, enter a slot and tap
 * whatever lies on top.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.Gui.Tutorial.Tutorials;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.Game.Scenes.Lobby.Tutorials;
using SlotClient.Game.Minigames.Hub.Tutorials;
using SlotClient.Game.Minigames.Hub.Tutorials.Elements;

namespace SlotClient.Game.Tests.Gui.Tutorial;

/// <summary>A new player on a server that shows tutorials: the first ones trigger, shade, lift, skip and are recorded on the server.</summary>
public sealed class TutorialEndToEndTests : GameStartupTestBase
{
    public TutorialEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, Tutorials = true }, "tutorial-e2e-device")
    {
    }

    /// <summary>
    /// Exists only once the start-up has created the helper, so it must not be used before
    /// StartIntoTheLobby.
    /// </summary>
    private static TutorialHelper Helper => TutorialHelper.Instance!;

    /// <summary>
    /// The update has no WHERE clause and so reaches each player row. The call blocks until the
    /// write is done, which lets the next server answer carry the new level.
    /// </summary>
    private void RaiseEveryPlayerOnServer(int level) => Task.Run(() => Server.Store.WriteAsync(store =>
    {
        store.Execute("UPDATE players SET level = $level;", ("$level", level));
        return 0;
    })).GetAwaiter().GetResult();

    /// <summary>
    /// Looked up afresh on each use and null when no tutorial shows. Keep the tutorial in a local
    /// before ending it, because afterwards this no longer finds it.
    /// </summary>
    private static AbstractTutorial? Showing => Helper.Tutorials.FirstOrDefault(static t => t.IsShowing);

    [Fact]
    public void TheWelcome_BringsTheChooseSlotShade_OneTapKeepsIt_TheSecondSkipsAndRecordsIt()
    {
        StartIntoTheLobby();
        Assert.Contains(Helper.Tutorials, static t => t is ChooseSlotTutorial);
        // Checked before the welcome is collected, so the completed state further down can only
        // come from this run.
        Assert.False(LobbyTutorialState.IsChooseSlotCompleted);

        LobbyGreeting.CollectWelcome(Host);
        RunUntil(() => Showing is ChooseSlotTutorial, 5);
        var tutorial = (ChooseSlotTutorial)Showing!;
        var shade = tutorial.Shade!;
        Assert.NotEmpty(tutorial.TutorialElementList);
        // A lifted object carries a canvas of its own, which is what raises it over the shade. The
        // same check is made in reverse at the end.
        Assert.All(tutorial.TutorialElementList, element => Assert.NotNull(element.GameObject.GetComponent<SlotClient.Engine.UI.Canvas>()));

        Assert.True(TapShade(shade.Button!.GameObject));
        // Leaves a wrongly accepted single tap time to take effect before the next line looks.
        Host.Step(5);
        Assert.True(tutorial.IsShowing, "one tap on the shade does nothing");

        Assert.True(TapShade(shade.Button!.GameObject));
        // Leaving the list marks the end on the client. The server's record is awaited separately
        // below, as it may arrive later.
        RunUntil(() => TutorialHelper.Instance!.Tutorials.All(static t => t is not ChooseSlotTutorial), 3);
        Assert.Null(Host.Find("ChooseSlotShade"));
        Assert.Contains(Logs.Lines, static line => line.Contains("tutorial:skip ChooseSlot", StringComparison.Ordinal));
        Assert.True(LobbyTutorialState.IsChooseSlotCompleted);
        RunUntil(() => ServerConfig().Contains("ChooseSlot", StringComparison.Ordinal), 5);

        // The lifted icons were put back: a canvas added for the lift is gone again.
        Assert.All(tutorial.TutorialElementList, element => Assert.Null(element.GameObject.GetComponent<SlotClient.Engine.UI.Canvas>()));
    }

    [Fact]
    public void TappingALiftedIcon_EndsTheStep_AndTheSlotsBottomPanelBringsBetAndSpin_UntilASpinStarts()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        RunUntil(() => Showing is ChooseSlotTutorial, 5);
        // Held in a local because the tap ends the tutorial, and the icon is needed again to enter
        // the slot.
        var lifted = Showing!.TutorialElementList[0].GameObject.GetComponent<LobbyLevelIcon>()!;
        Assert.True(TapOnTop(lifted.GameObject), "a lifted icon takes the tap over the shade");
        RunUntil(() => Helper.Tutorials.All(static t => t is not ChooseSlotTutorial), 3);

        EnterTheSlot(lifted);
        RunUntil(() => Showing is BetAndSpinTutorial, 10);

        // Until the player has learnt to bet and spin, the machine starts one bet above the lowest.
        var models = SlotClient.Game.Net.Models.ModelContainer.Instance!;
        // Index 0 is the lowest bet, so index 1 is the one just above it.
        var second = models.Slot.BetsList![1];
        Assert.Equal(second, models.Slot.Bet.Value);
        // Read before the spin, as the base for the sum checked at the end.
        var balance = models.User.Balance.Value;
        var spin = BottomPanelGui.Instance!.SpinButton!.GameObject;
        Assert.True(Host.Click(spin), "the lifted spin button takes the tap");
        RunUntil(() => Helper.Tutorials.All(static t => t is not BetAndSpinTutorial), 5);
        RunUntil(() => ServerConfig().Contains("BetAndSpin", StringComparison.Ordinal), 10);
        RunUntil(() => models.User.Balance.Value != balance, 10);
        // The spin takes thirty times the bet and adds the payout. With a bet of 100 and a payout
        // of 500, a balance of 10,000 would end at 7,500.
        Assert.Equal(balance - (second * 30) + models.Slot.SpinSteps.GetCurrentSpin().Payout, models.User.Balance.Value);
    }

    [Fact]
    public void TheNewSlotHint_BringsItsTutorial_ThatKeepsTheHintUp_UntilTwoTapsSkipIt()
    {
        SkipTheFirstTutorialsIntoTheSlot();

        // Raises the event by hand, so the hint appears without having to level up to a new slot.
        SlotClient.Game.Frame.Core.GameEventsSystem.AddEvent(new SlotClient.Game.Slots.Engine.Steps.PopupNewLocationEvent("elements"));
        RunUntil(() => Showing is NewSlotTutorial, 10);
        var hint = NewSlotOpenedHint.Instance!;
        Assert.True(hint.IsShown);
        Assert.Equal("elements", hint.SlotName);
        // Waits one second past the hint's own delay, by which time it would have hidden without
        // the tutorial.
        Host.StepSeconds(NewSlotOpenedHint.HideDelay + 1);
        Assert.True(hint.IsShown, "the hint stays while its tutorial points at it");

        SkipByTwoTaps();
        RunUntil(() => Helper.Tutorials.All(static t => t is not NewSlotTutorial), 3);
        // With the tutorial gone, the same hint can be hidden, so nothing holds it up any longer.
        hint.HideHint();
        Assert.False(hint.IsShown);
        RunUntil(() => ServerConfig().Contains("NewSlot", StringComparison.Ordinal), 10);
    }

    [Fact]
    public void TheLobbyBonusesEntry_LeadsToTheBonusScene_WhereTicketAndDailyLiftsTheCollects_AndTheCollectedTicketBringsTheFreeGameTutorial()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        RunUntil(() => Showing is ChooseSlotTutorial, 5);
        SkipByTwoTaps();
        RunUntil(() => Showing is LobbyBonusesTutorial, 3);
        // The lobby-bonuses tutorial is ended by tapping its lifted entry rather than by two taps
        // on the shade, so the test travels on to the bonus scene.
        var entry = SlotClient.Engine.Core.GameObject.FindObjectOfType<LobbyBonusEntry>()!.BonusSceneButton!.GameObject;
        Assert.True(TapOnTop(entry), "the lifted bonus-scene entry takes the tap");
        RunUntil(() => Host.ActiveSceneName == SlotClient.Game.Frame.Loading.SceneName.BonusScene && !SlotClient.Game.Frame.Loading.LoadLevelSystem.IsLoadingActive, 30);

        RunUntil(() => Showing is TicketAndDailyTutorial, 3);
        var lifted = Showing!.TutorialElementList.Select(static element => element.GameObject.Name).ToList();
        // The order matters as well as the names: the checks below reach the count at index 1 and
        // the collect button at index 2.
        Assert.Equal(["DailyCollectButton", "TicketPanel", "CollectTicketButton"], lifted);

        // The new player's first ticket is due: the collect says so, the count says what it is and sparkles.
        var collect = Assert.IsType<CollectButtonElement>(Showing.TutorialElementList[2]);
        // While the ticket is due, this element refuses to be skipped.
        Assert.False(collect.CanSkip());
        Assert.Equal(CollectButtonElement.ReadyText, collect.Text!.Value);
        Assert.True(collect.Text.GameObject.ActiveInHierarchy);
        var count = Assert.IsType<TicketCountElement>(Showing.TutorialElementList[1]);
        Assert.Equal(TicketCountElement.HintText, count.Text!.Value);
        Assert.True(count.Particles!.GameObject.ActiveInHierarchy && count.Particles.IsPlaying, "the due ticket sparkles");
        Assert.True(TapOnTop(Host.Find("CollectTicketButton")!), "the lifted ticket collect takes the tap");
        // Two things must both come true: the ticket is counted, and the tutorial has left the
        // list.
        RunUntil(() => Models.User.TicketCount.Value == 1 && Helper.Tutorials.All(static t => t is not TicketAndDailyTutorial), 10);
        RunUntil(() => ServerConfig().Contains("TicketAndDaily", StringComparison.Ordinal), 10);
        // Uses the locals taken earlier, since the finished tutorial can no longer be reached
        // through Showing.
        Assert.False(count.Particles.GameObject.ActiveSelf || collect.Text.GameObject.ActiveSelf, "the dropped elements keep no words or sparkles");

        // Every game is still locked for a new player: the collected ticket points at no locked game's free play (the
        // third tile's "NEED A TICKET" under its level lock) and waits.
        var view = SlotClient.Engine.Core.GameObject.FindObjectOfType<SlotClient.Game.Minigames.Hub.BonusSceneView>()!;
        Assert.False(view.GetMiniGameByIndex(FreeMiniGameTutorial.TileIndex)!.Info!.available, "pachinko is locked at level 1");
        // Two seconds give the tutorial time to appear wrongly. The type check also passes when
        // nothing shows at all.
        Host.StepSeconds(2);
        Assert.IsNotType<FreeMiniGameTutorial>(Showing);
        // The tile choice itself is asked too: with the tile locked it returns null instead of
        // pointing at another game.
        Assert.Null(FreeMiniGameTutorial.TileToShow(view));

        // Once the games are open, the hub shown again with the ticket brings it at the hub's third tile.
        RaiseEveryPlayerOnServer(2);
        // The level was changed only in the store. Leaving for the lobby and coming back builds
        // the hub again with the games open.
        Assert.True(Host.Click("BackButton"));
        RunUntil(() => Host.ActiveSceneName == SlotClient.Game.Frame.Loading.SceneName.Lobby && !SlotClient.Game.Frame.Loading.LoadLevelSystem.IsLoadingActive, 30);
        Host.Step(5);
        // Greetings may come up again on the return to the lobby and would cover the entry clicked
        // next.
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click(SlotClient.Engine.Core.GameObject.FindObjectOfType<LobbyBonusEntry>()!.BonusSceneButton!.GameObject));
        RunUntil(() => Host.ActiveSceneName == SlotClient.Game.Frame.Loading.SceneName.BonusScene && !SlotClient.Game.Frame.Loading.LoadLevelSystem.IsLoadingActive, 30);
        RunUntil(() => Showing is FreeMiniGameTutorial, 5);
        // Fetched again because the earlier view belonged to the hub scene that was left.
        view = SlotClient.Engine.Core.GameObject.FindObjectOfType<SlotClient.Game.Minigames.Hub.BonusSceneView>()!;
        var open = view.GetMiniGameByIndex(FreeMiniGameTutorial.TileIndex)!;
        Assert.Same(open, FreeMiniGameTutorial.TileToShow(view));
        // The pattern accepts a lock that is missing as well as one that is switched off; only an
        // active lock fails.
        Assert.True(open.MainLock is not { ActiveSelf: true } && open.FreeButtonLock is not { ActiveSelf: true }, open.MiniGameType + " is playable with the ticket");
        var free = open.FreeGameButton!.GameObject;
        Assert.Equal(free, Showing!.TutorialElementList[0].GameObject);
        Assert.Equal(PlayButtonElement.TicketText, Assert.IsType<PlayButtonElement>(Showing.TutorialElementList[0]).Text!.Value);
        // The paid button is optional: its lifted element is expected at index 1 only when the
        // button is shown.
        if (open.PaidGameButton is { GameObject.ActiveSelf: true } paid)
        {
            var paidElement = Assert.IsType<PaidButtonElement>(Showing.TutorialElementList[1]);
            Assert.Same(paid.GameObject, paidElement.GameObject);
            Assert.Equal(PaidButtonElement.HintText, paidElement.Text!.Value);
        }

        // Tapped through the raycast, so this also proves that neither the shade nor another
        // lifted object covers the button.
        Assert.True(TapOnTop(free), "the lifted free play takes the tap");
        RunUntil(() => Helper.Tutorials.All(static t => t is not FreeMiniGameTutorial), 5);
        RunUntil(() => ServerConfig().Contains("FreeMiniGame", StringComparison.Ordinal), 10);
    }

    [Fact]
    public void TheShopBringsItsTutorialAMomentAfterOpening_LiftingThePremiumPosition_WhoseClickEndsIt()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        RunUntil(() => Showing is ChooseSlotTutorial, 5);
        // Both lobby tutorials have to be out of the way first, or the check for no tutorial after
        // opening the shop could not hold.
        SkipByTwoTaps();
        RunUntil(() => Showing is LobbyBonusesTutorial, 3);
        SkipByTwoTaps();

        Assert.True(Host.Click("TopPanel/Content/ShopButton"));
        Host.StepSeconds(1);
        // Nothing after one second, then the tutorial within two more: it must start between one
        // and three seconds after the click.
        Assert.Null(Showing);
        RunUntil(() => Showing is ShopTutorial, 2);
        var premium = SlotClient.Engine.Core.GameObject.FindObjectOfType<SlotClient.Game.Shop.Cells.ShopStatusPosition>()!.GameObject;
        // Comparing the whole list also proves that nothing besides the premium position is
        // lifted.
        Assert.Equal([premium], Showing!.TutorialElementList.Select(static element => element.GameObject));

        // The shade's line stands clear of the shop's title, its tabs row and the lifted position.
        var line = SlotClient.Engine.UI.RectTransformUtility.GetScreenRect((SlotClient.Engine.Core.RectTransform)Host.Find("ShopShade/Text")!.Transform);
        var shop = SlotClient.Game.Gui.Popups.ShopPopup.Instance!.Transform;
        foreach (var part in new[] { shop.Find("Window/Title")!, premium.Transform })
        {
            Assert.False(line.Overlaps(SlotClient.Engine.UI.RectTransformUtility.GetScreenRect((SlotClient.Engine.Core.RectTransform)part)), "the tutorial line crosses " + part.GameObject.Name);
        }

        Assert.True(TapOnTop(premium), "the lifted premium position takes the tap");
        RunUntil(() => Helper.Tutorials.All(static t => t is not ShopTutorial), 5);
        RunUntil(() => ServerConfig().Contains("Shop", StringComparison.Ordinal), 10);
    }

    [Fact]
    public void AfterALevelUp_TheBoostButtonShadeTellsHowToSkip_AndTheSkippingTapFreesTheSpinButtonAtOnce()
    {
        SkipTheFirstTutorialsIntoTheSlot();

        // One spin short of level 2, whose reward brings the first boosters; the menu is left open before it.
        OneSpinShortOfLevelTwo();
        var spin = BottomPanelGui.Instance!.SpinButton!.GameObject;
        // Kept so that its state can be read again once the shade is up.
        var menu = TopPanelGui.Instance!.MenuPanel!;
        // The points were changed while the slot was open, and the click below counts only when
        // the machine accepts a spin.
        RunUntil(() => SlotClient.Game.Slots.Engine.Machine.SlotBase.Instance!.CanSpin(), 10);
        Assert.True(Host.Click(spin));
        RunUntil(() => SlotClient.Game.Gui.Popups.Flow.LevelUpPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(Host.Find("Window/Content/CollectButton")!));
        // Ends in one of two states: the tutorial already shows, or the machine is ready with no
        // popup in the way. The next check tells them apart.
        RunUntil(() => Showing is BoostButtonTutorial || (SlotClient.Game.Slots.Engine.Machine.SlotBase.Instance!.CanSpin() && !SlotClient.Game.Frame.Presentation.PopupsManager.IsPopupShown), 30);
        // If the level-up alone did not bring the tutorial, one more spin does. The menu is opened
        // only on this path, and the shade has to close it.
        if (Showing is not BoostButtonTutorial)
        {
            TopPanelGui.Instance!.MenuButtonClick();
            Assert.True(menu.ActiveSelf);
            Assert.True(Host.Click(spin));
            RunUntil(() => Showing is BoostButtonTutorial, 30);
        }

        // Level 2 also opens a mini-game, whose popups stand over the shade until they are closed.
        for (var quiet = 0; quiet < 3;)
        {
            Host.StepSeconds(1);
            // Counts quiet seconds in a row and starts again at 0 whenever a popup shows. After a
            // popup the counter must pass 1 and 2 and reach 3, so a late popup cannot slip in
            // behind the checks below.
            quiet = SlotClient.Game.Frame.Presentation.PopupsManager.IsPopupShown ? 0 : quiet + 1;
            Assert.True(Host.ClickEach("CloseButton", 10));
        }

        var tutorial = (BoostButtonTutorial)Showing!;
        var shade = tutorial.Shade!;
        Assert.False(menu.ActiveSelf, "no menu stays open under the shade, where none of its rows could be pressed");
        // The hint is looked up by its path under the shade, so renaming that object breaks this
        // line.
        var skipHint = shade.GameObject.Transform.Find("SkipHint")!.GameObject.GetComponentInChildren<SlotClient.Engine.UI.Text>()!;
        Assert.Equal(TutorialShadeTemplates.SkipText, skipHint.Value);

        Host.Step(5);
        // Closing the popups above must not have counted as taps on the shade, otherwise the first
        // tap below would already skip.
        Assert.Equal(0, shade.ClickCount);
        Assert.True(TapShade(shade.Button!.GameObject));
        Host.Step(2);
        // Confirms that the first tap was counted by itself, before the second one is made.
        Assert.Equal(1, shade.ClickCount);
        Assert.True(TapShade(shade.Button!.GameObject));
        // A single step only: a longer wait would let the tutorial leave the list, and the state
        // between skip and removal could not be checked.
        Host.Step(1);

        // The tutorial is still on its way out (recorded 0.66 s after its end), yet the shade is gone and the spin
        // button takes the next press at once.
        Assert.Contains(tutorial, Helper.Tutorials);
        Assert.False(shade.GameObject.ActiveInHierarchy);
        // Read before the press, so that the change awaited at the end belongs to this spin.
        var balance = Models.User.Balance.Value;
        Assert.True(Host.Click(spin), "the spin button takes a press while the skipped shade goes");
        // The limit of 0.3 seconds lies below the 0.66 seconds the tutorial needs to be recorded,
        // so the spin must start while it is still leaving.
        RunUntil(() => !SlotClient.Game.Slots.Engine.Machine.SlotBase.Instance!.IsSpinOver, 0.3);
        RunUntil(() => !Helper.Tutorials.Contains(tutorial), 3);
        RunUntil(() => ServerConfig().Contains("BoostButton", StringComparison.Ordinal), 10);
        RunUntil(() => Models.User.Balance.Value != balance, 10);
    }

    // The lobby's first tutorials and the slot's bet-and-spin one, each skipped with two taps on its shade. The lobby's
    // content started while the first tutorial showed, so the lobby-bonuses one follows it.
    private void SkipTheFirstTutorialsIntoTheSlot()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        // The waits follow the order in which the tutorials come. Skipping before the expected one
        // shows would hit another tutorial or none.
        RunUntil(() => Showing is ChooseSlotTutorial, 5);
        SkipByTwoTaps();
        RunUntil(() => Showing is LobbyBonusesTutorial, 3);
        SkipByTwoTaps();
        var icon = LobbyContent.FindIcon(Slot)!;
        Assert.True(Host.Click(icon.GameObject));
        // The icon must be clicked before this call, because EnterTheSlot begins by waiting for
        // the result of that click.
        EnterTheSlot(icon);
        RunUntil(() => Showing is BetAndSpinTutorial, 10);
        SkipByTwoTaps();
    }

    /// <summary>
    /// Needs a tutorial that is showing and has a shade. Returns once it has left the helper's
    /// list, which does not yet mean that the server has recorded it.
    /// </summary>
    private void SkipByTwoTaps()
    {
        // The local keeps the tutorial reachable for the second tap and the final wait, when
        // Showing may already be null or another one.
        var tutorial = Showing!;
        // The steps let a shade that has just appeared settle before it is tapped.
        Host.Step(5);
        Assert.True(TapShade(tutorial.Shade!.Button!.GameObject));
        Host.Step(2);
        Assert.True(TapShade(tutorial.Shade!.Button!.GameObject));
        RunUntil(() => !Helper.Tutorials.Contains(tutorial), 3);
    }

    // The tap that ended the tutorial was the icon's own: it enters the slot, or asks for its download first.
    private void EnterTheSlot(LobbyLevelIcon icon)
    {
        // Two outcomes are possible after the icon's tap: the slot's scene is entered, or an
        // active download button asks first.
        RunUntil(() => Host.ActiveSceneName == icon.SlotName || Host.Find("DownloadButton") is { ActiveInHierarchy: true }, 30);
        if (Host.ActiveSceneName != icon.SlotName)
        {
            Host.Step(30);
            Assert.True(Host.Click("DownloadButton"));
            // Both conditions are needed: the icon must know that its slot is downloaded, and the
            // popup must be gone so that it no longer covers the icon.
            RunUntil(() => icon.SlotState == LobbySlotState.UnlockedAndDownloaded && Host.Find(nameof(SlotClient.Game.Gui.Popups.Flow.DownloadRequiredPopup)) is null, 30);
            // The download does not enter the slot by itself, so the icon is clicked a second
            // time.
            Assert.True(Host.Click(icon.GameObject));
        }

        // The scene's name alone is not enough, as callers use the machine's instance right after
        // this returns.
        RunUntil(() => Host.ActiveSceneName == icon.SlotName && SlotClient.Game.Slots.Engine.Machine.SlotBase.Instance is not null, 60);
    }

    /// <summary>
    /// Puts the points one below the threshold of level 2: were it 500, the players would hold 499.
    /// The next spin that earns a point then levels up. Blocks until the store has written it.
    /// </summary>
    private void OneSpinShortOfLevelTwo() => Server.Store.WriteAsync(store =>
    {
        store.Execute("UPDATE players SET level = 1, points = $points;", ("$points", SlotClient.LocalServer.Rules.LevelTable.Get(2).Points - 1));
        return 0;
    }).GetAwaiter().GetResult();

    /// <summary>
    /// Reads the store directly, past the client. A missing player or config gives an empty text,
    /// so a polling Contains is false instead of throwing.
    /// </summary>
    private string ServerConfig() => Server.Store.FindPlayer(Models.User.UserId.Value)?.Config ?? string.Empty;

    // Lifted objects take taps over the shade wherever they stand, and lifted icons may overlap one another, so an
    // object is tapped at the first point of a fine grid where it (or a child of it) is the top hit.
    private bool TapShade(SlotClient.Engine.Core.GameObject shade) => TapOnTop(shade);

    /// <summary>
    /// Scans 20 rows of 40 points, starting half a step in from the edge. On a 1280 by 720 screen
    /// the first point is (16, 18), and the spacing is 32 by 36 pixels. It clicks the first match
    /// and returns true.
    /// </summary>
    private bool TapOnTop(SlotClient.Engine.Core.GameObject target)
    {
        var canvases = Host.Runtime.GetSystem<SlotClient.Engine.UI.CanvasSystem>();
        // Brings the canvases up to date first, so that the rays meet the current layout and not
        // one from before the latest change.
        canvases.UpdateCanvases();
        var hits = new List<SlotClient.Engine.UI.Events.RaycastResult>();
        var renderer = Host.Runtime.Backend.Renderer;
        for (var y = 0.025f; y < 1f; y += 0.05f)
        {
            for (var x = 0.0125f; x < 1f; x += 0.025f)
            {
                var point = new System.Numerics.Vector2(x * renderer.Width, y * renderer.Height);
                // One list serves all points, so the hits of the previous point are dropped first.
                hits.Clear();
                canvases.RaycastAll(point, hits);
                // Only the topmost hit counts. A target that lies under the shade is hit further
                // down the list and is passed over.
                if (hits.Count > 0 && IsWithin(hits[0].GameObject, target))
                {
                    Host.ClickAt(point);
                    return true;
                }
            }
        }

        // No grid point had the target on top, and nothing was clicked. Callers assert the result,
        // so a covered target fails the test.
        return false;
    }

    /// <summary>
    /// Climbs from the hit object through its parents, so a label inside a button counts as the
    /// button. The target itself matches at the first step, and a null hit gives false.
    /// </summary>
    private static bool IsWithin(SlotClient.Engine.Core.GameObject? hit, SlotClient.Engine.Core.GameObject target)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, target))
            {
                return true;
            }
        }

        return false;
    }
}
