/*
 * Plays the pachinko from the hub to the landed balls and holds the buckets, the win label and the
 * balance to what the server answered. A test opens the hub, which creates the player that the
 * balance query depends on, enters the free or the paid game, and then pulls the lever. The shared
 * drop helper notes the bucket counts before the pull and compares them afterwards with those
 * counts plus the server's list. The free test ends by collecting, while the paid one first has to
 * buy balls and stays in the scene after its drop.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Pachinko;
using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Minigames.Pachinko.Screen;
using SlotClient.Game.Minigames.Pachinko.Shop;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Shop;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Minigames.Pachinko;

/// <summary>
/// From the hub's pachinko tile against the local server, as a player clicks: a free drop whose balls land in the
/// buckets the server paid (mirrored to the gun's side), the collect back to the hub, and a paid game with a ball pack
/// bought through the store; each ends with the balance equal to the server's.
/// </summary>
public sealed class PachinkoEndToEndTests : PlayerStateTestBase
{
    /// <summary>
    /// Set while the hub is opened. The balance query uses it, so it must not be called before
    /// that.
    /// </summary>
    private long _guest;

    public PachinkoEndToEndTests()
        : base("pachinko-e2e-device")
    {
    }

    /// <summary>
    /// Reads the server's own store, so a comparison with the client's balance sets two separate
    /// sources against each other.
    /// </summary>
    private long ServerBalance() => Read(store => (long)store.Scalar("SELECT balance FROM players WHERE id = $id;", ("$id", _guest))!);

    /// <summary>
    /// The level is raised on the server before the client starts, so that the client starts with a
    /// level 2 player. Greetings are closed before the click on the lobby entry, which they could
    /// cover.
    /// </summary>
    private void OpenTheHub()
    {
        _guest = MakeGuestOnServer();
        Write(store => store.Execute("UPDATE players SET level = 2 WHERE id = $id;", ("$id", _guest)));
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var entry = GameObject.FindObjectOfType<LobbyBonusEntry>()!;
        Assert.True(Host.Click(entry.BonusSceneButton!.GameObject));
        // The scene's name alone is not enough: loading must be over and the tile must exist
        // before it can be clicked.
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive && Host.Find("Tile_pachinko") is not null, 30);
        Host.Step(3);
    }

    /// <summary>
    /// Also waits for the start logo to finish, so that the lever is not clicked while the logo
    /// plays.
    /// </summary>
    private void EnterThePachinko(string button)
    {
        Click("Tile_pachinko/" + button);
        RunUntil(() => Host.ActiveSceneName == SceneName.Pachinko && !LoadLevelSystem.IsLoadingActive && PachinkoStartLogo.StartLogoFinished, 30);
        Host.Step(2);
    }

    // Every ball of the answer lands in the bucket it holds, mirrored to the half of the side the gun stopped on.
    private static void AssertTheBucketsAreTheServers(int[] before)
    {
        var cells = GameObject.FindObjectOfType<PachinkoCellController>()!;
        var side = GameObject.FindObjectOfType<PachinkoGunController>()!.GetSide();
        // Starts from a copy of the earlier counts because buckets keep their balls from drop to
        // drop, and the caller's array stays as it was.
        var expected = (int[])before.Clone();
        foreach (var item in Models.Pachinko.Mapper.list!)
        {
            // Added, not assigned, since two entries can end in the same bucket once one of them
            // is mirrored.
            expected[cells.GetBucketIndex(side, item.bucket)] += item.count;
        }

        for (var i = 0; i < cells._cellItems.Count; i++)
        {
            Assert.Equal(expected[i], cells._cellItems[i].BucketCount);
            // A bucket's first "on" object is active exactly when the bucket holds at least one
            // ball.
            Assert.Equal(expected[i] > 0, cells._cellItems[i]._on[0].ActiveSelf);
        }
    }

    private static int[] BucketCounts() => [.. GameObject.FindObjectOfType<PachinkoCellController>()!._cellItems.Select(static c => c.BucketCount)];

    /// <summary>
    /// The order matters: the counts are taken before the click, and the buckets are compared once
    /// the lever has left its drop state, when the balls are down.
    /// </summary>
    private void DropAndLand(string lever)
    {
        var arm = Host.Find(lever)!.GetComponent<PachinkoLeverArm>()!;
        var before = BucketCounts();
        Click(lever);
        Assert.False(Host.Find("BackButton")!.ActiveSelf, "Back hides while the balls drop");
        RunUntil(() => !arm.IsStateDrop, 60);
        AssertTheBucketsAreTheServers(before);
        Assert.True(Host.Find("BackButton")!.ActiveSelf);
        var total = GameObject.FindObjectOfType<PachinkoTotalWinController>()!;
        // The label counts up to the total, so it is waited for and not read at once.
        RunUntil(() => total._winText!.Shown == PachinkoBase.TotalWin, 5);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);

        // The coin stands just left of the counted amount, however wide it has grown.
        Host.Step(3);
        var amount = total._winText!.Label!;
        var coin = total._coin!.RectTransform!;
        // The amount is centred on its anchor, so its left edge is X minus half the text's width.
        // With X 0 and width 40 that is -20; a coin 10 wide at -31 then ends at -26, a gap of 6.
        var amountLeft = amount.GameObject.RectTransform!.AnchoredPosition.X - (amount.PreferredWidth * 0.5f);
        Assert.InRange(amountLeft - (coin.AnchoredPosition.X + (coin.Width * 0.5f)), 5f, 7f);
    }

    [Fact]
    public void AFreeDrop_LandsEveryBallInTheServersBucket_AndTheCollectReturnsToTheHub()
    {
        OpenTheHub();
        Click("CollectTicketButton");
        RunUntil(() => Models.User.TicketCount.Value == 1, 20);
        // Taken after the ticket is collected and before the drop, so the difference is the win
        // alone.
        var start = ServerBalance();
        EnterThePachinko("FreeGameButton");
        Assert.Equal(5, Models.Pachinko.Mapper.ballsCount);
        Assert.Equal("10K", Host.ReadLabel("Bucket0/Cost"));

        DropAndLand("FreeLever");
        // The five balls may share buckets, so the counts are summed instead of counting the
        // list's entries.
        Assert.Equal(5, Models.Pachinko.Mapper.list!.Sum(static b => b.count));
        Assert.Equal(start + Models.Pachinko.Mapper.win, ServerBalance());
        Assert.Equal(Models.Pachinko.Mapper.win, PachinkoBase.TotalWin);
        Assert.Equal(0, Models.User.TicketCount.Value);

        // After the free drop the same lever collects the win instead of dropping again.
        Click("FreeLever");
        var hint = GameObject.FindObjectOfType<MiniGameWinHint>()!;
        // Checked before the hub is waited for: the hint must reach the server's balance and the
        // cached balance must catch up first.
        RunUntil(() => hint.Shown == ServerBalance() && Models.User.CachedBalance.Value == Models.User.Balance.Value, 10);
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
    }

    [Fact]
    public void APaidGame_SellsABallPackThroughTheStore_CreditsTheServersCount_AndDropsThem()
    {
        OpenTheHub();
        EnterThePachinko("PaidGameButton");
        var counter = GameObject.FindObjectOfType<PachinkoBallsCountListener>()!;
        Assert.Equal(0, counter.GetCount());

        // No balls yet: the lever is greyed, and a touch only shows its hint.
        var lever = Host.Find("PaidLever")!.GetComponent<SlotClient.Game.Minigames.Pachinko.Flow.PachinkoLeverArm>()!;
        Host.Step(2);
        Assert.False(lever.LooksPressable);
        Assert.NotEqual(SlotClient.Engine.Mathematics.Color.White, Host.Find("PaidLever")!.GetComponent<SlotClient.Engine.UI.Image>()!.Color);
        Click("PaidLever");
        Assert.True(Host.Find("NoBallsHint")!.ActiveSelf);

        // A purchase this shop did not start (a coin pack bought elsewhere) is not its to complete.
        var credits = new List<int>();
        // The event is static, so this handler stays subscribed beyond the scene and has to be
        // removed at the end. The list records each credit, which also shows a doubled one.
        Action<int> heard = credits.Add;
        PachinkoBuyPanelController.OnBallsPurchased += heard;
        PurchaseSystem.Buy(new ShopPosition(Models.Shop.ShowcaseItems!.First(static i => i.item == "coins")));
        PurchaseSuccessPopup.Close(Host);
        Host.StepSeconds(1);
        Assert.Empty(credits);

        Click("BuyItem0");
        // A result of 0 and not the -1 passed in shows that the click on the first pack was
        // stored.
        Assert.Equal(0, PachinkoBuyPanelController.StoredSelection(-1));
        Click("BuyButton");
        RunUntil(() => counter.GetCount() > 0, 30);
        var pack = Models.Shop.ShowcaseItems!.First(static i => i.item == "pachinko");
        Assert.Equal(pack.totalCount, counter.GetCount());
        Host.Step(2);
        Assert.True(lever.LooksPressable);
        Assert.Equal(SlotClient.Engine.Mathematics.Color.White, Host.Find("PaidLever")!.GetComponent<SlotClient.Engine.UI.Image>()!.Color);
        Assert.Equal(pack.totalCount, Models.Pachinko.Mapper.ballsCount);
        Assert.Contains("Balls", Host.ReadLabel("BallsCounter/Count"), StringComparison.Ordinal);
        Assert.False(PurchaseSystem.Instance!.IsPurchaseInProgress);
        // Exactly one credit of the pack's size: the coin purchase added none, and this purchase
        // was not reported twice.
        Assert.Equal([(int)pack.totalCount], credits);
        PachinkoBuyPanelController.OnBallsPurchased -= heard;
        PurchaseSuccessPopup.Close(Host);

        // Read after both purchases, so they do not enter the comparison with the drop's win.
        var start = ServerBalance();
        DropAndLand("PaidLever");
        // The buckets were empty before this first drop, so their sum is the number of balls
        // bought.
        Assert.Equal((int)pack.totalCount, BucketCounts().Sum());
        Assert.Equal(0, counter.GetCount());
        Assert.Equal(start + PachinkoBase.TotalWin, ServerBalance());
        Assert.Equal(SceneName.Pachinko, Host.ActiveSceneName);
    }
}
