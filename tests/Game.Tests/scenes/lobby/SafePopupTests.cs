/*
 * Exercises the coin safe in two ways. SafePopupTests opens the real popup through the lobby
 * button with OpenSafe, then buys, collects and closes it, stepping the host's clock between
 * checks because sounds, counters and button locks run on time. A purchase moves the safe from
 * Close through InBuy to Open, and a collect brings it back to Close. SafeLooksTests needs no
 * lobby: it builds the button or the progress line by hand and feeds it values directly.
 */
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Shop;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The coin safe against the local server: opening, buying through the local store, collecting.</summary>
public sealed class SafePopupTests : LobbyExtrasTestBase
{
    /// <summary>
    /// Records the clips played, so sounds can be counted by name. Tests clear it to start a new
    /// counting window.
    /// </summary>
    private readonly Engine.Audio.RecordingAudioDevice _audio = new();

    public SafePopupTests()
    {
        // Expected texts such as "150,000" and "2.99" depend on the culture's separators.
        UseCulture("en-US");
        Host.Headless!.Audio = _audio;
    }

    [Fact]
    public void TheDialBeepsWhileTheSafeIsShown_TheDoorsSoundWhenItOpensAndShuts()
    {
        var safe = OpenSafe();
        _audio.ClearPlays();
        Host.StepSeconds(2.2);
        // A range, since the window of 2.2 seconds may start at any point between two beeps.
        Assert.InRange(Plays("CloseSafeBeep"), 3, 4);
        Assert.Equal(0, Plays("SafeBeep"));

        Assert.True(Host.Click(safe.BuyButton!.GameObject));
        RunUntil(() => safe.State == SafeState.Open);
        // Lets the opening settle before the record is cleared, so a last beep of the closed safe
        // does not fall into the silent window.
        Host.StepSeconds(0.5);
        _audio.ClearPlays();
        Host.StepSeconds(1.5);
        Assert.Equal(0, Plays("CloseSafeBeep"));

        Assert.True(Host.Click(safe.CollectButton!.GameObject));
        Assert.Equal(1, Plays("CollectCoins"));
        Assert.Equal(1, Plays("SafeCloseDoor"));
        // The dial's sound comes after the door's: none at the click, one within the next 1.6
        // seconds.
        Assert.Equal(0, Plays("JogDialClose"));
        Host.StepSeconds(1.6);
        Assert.Equal(1, Plays("JogDialClose"));
    }

    [Fact]
    public void TheSafeButtonShowsTheFill_AndOpensTheSafeWithTheServersCoins()
    {
        var safe = OpenSafe();

        Assert.Equal("150,000", safe.AmountWins!.Value);
        Assert.Equal("10%", safe.ProgressLabel[0].Value);
        Assert.Equal(0, safe.Progress!.LitSegments);
        Assert.Equal(SafeState.Close, safe.State);
        Assert.Equal(SafePopup.CloseState, safe.SafeTitle!.Value);
        Assert.Equal("2.99", safe.PriceForBuy!.Value);
        Assert.True(safe.BuyButton!.Interactable);
        Assert.False(safe.CollectButton!.Interactable);
        Assert.Equal("safe", safe.SafeProduct!.PurchaseId);
    }

    [Fact]
    public void BuyingOpensTheSafe_CollectingBringsItsCoinsInAndClosesItEmpty()
    {
        var safe = OpenSafe();
        var purchased = 0;
        // Kept in a variable so that the same delegate can be removed. The event is static, and a
        // handler left on it would go on counting in later tests.
        Action count = () => purchased++;
        SafePopup.SafePurchased += count;
        try
        {
            Assert.True(Host.Click(safe.BuyButton!.GameObject));
            RunUntil(() => safe.State == SafeState.Open);
        }
        finally
        {
            SafePopup.SafePurchased -= count;
        }

        Assert.Equal(1, purchased);
        // The coins reach the balance with the purchase, before the collect is clicked. Collecting
        // empties the safe and shows the gain but adds nothing more.
        Assert.Equal(StartBalance + StartSafe, Models.User.Balance.Value);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(SafePopup.OpenState, safe.SafeTitle!.Value);
        Assert.True(safe.OpenDoors!.ActiveSelf);
        Assert.True(safe.CollectButton!.Interactable);
        Assert.False(safe.BuyButton.Interactable);

        Assert.True(Host.Click(safe.CollectButton.GameObject));
        Assert.Equal(SafeState.Close, safe.State);
        Assert.Equal("0", safe.AmountWins!.Value);
        Assert.Equal("0%", safe.ProgressLabel[0].Value);
        Assert.False(safe.CollectButton.Interactable);
        Assert.True(safe.WinHint!.GameObject.ActiveSelf);
        Host.StepSeconds(1.2);
        // The hint has finished counting up 1.2 seconds after the collect.
        Assert.Equal("+150,000", safe.WinHint.Value);

        // No buy tap in the two seconds after a collect.
        Host.StepSeconds(0.6);
        // 1.2 + 0.6 = 1.8 seconds after the collect, still inside the lock; the next 0.3 make 2.1
        // and release it.
        Assert.False(safe.BuyButton.Interactable);
        Host.StepSeconds(0.3);
        Assert.True(safe.BuyButton.Interactable);
        Host.StepSeconds(2.1);
        // By now 4.2 seconds have passed since the collect, and the hint is gone.
        Assert.False(safe.WinHint.GameObject.ActiveSelf);
        Assert.Equal("0%", Part<SafeButton>().PercentLabel!.Value);
    }

    [Fact]
    public void UnderADoubleSafeEventTheAmountCountsUpToTwiceTheServersCoinsAfterASecond()
    {
        // Set before the popup opens, so the count-up starts from the server's 150,000 and ends at
        // 150,000 x 2 = 300,000. OpenSafe already spends 0.5 seconds, so the checks fall at about
        // 0.5, 0.9 and 1.9 seconds after the click.
        SafePopup.ValueMultiplier = 2;
        var safe = OpenSafe();
        Assert.Equal("150,000", safe.AmountWins!.Value);

        Host.StepSeconds(0.4);
        Assert.Equal("150,000", safe.AmountWins.Value);
        Host.StepSeconds(1.0);

        Assert.Equal("300,000", safe.AmountWins.Value);
    }

    [Fact]
    public void BuyingAnEmptySafeIsRefused_TheSafeStaysClosedAndBuyable()
    {
        var safe = OpenSafe();
        Assert.True(Host.Click(safe.BuyButton!.GameObject));
        RunUntil(() => safe.State == SafeState.Open);
        Assert.True(Host.Click(safe.CollectButton!.GameObject));
        // Waits out the two-second buy lock; the safe is now empty but can be bought again.
        Host.StepSeconds(2.1);
        ShopPosition? failed = null;
        PurchaseSystem.Instance!.PurchaseFailed += position => failed = position;

        Assert.True(Host.Click(safe.BuyButton.GameObject));
        RunUntil(() => failed is not null);

        Assert.Equal("safe", failed!.PurchaseId);

        // The server's refusal is the purchase's failure (its own popup), not a request error.
        Assert.Equal(0, OopsPopupCount);
        Assert.Contains(Logs.Lines, line => line.Contains("[PurchaseSystem] Purchase not validated: safe", StringComparison.Ordinal));
        Assert.Equal(SafeState.Close, safe.State);
        Assert.True(safe.BuyButton.Interactable);
        Assert.False(PurchaseSystem.Instance.IsPurchaseInProgress);
        // Only the first purchase was credited; the refused one leaves the balance as it was.
        Assert.Equal(StartBalance + StartSafe, Models.User.Balance.Value);
    }

    [Fact]
    public void APurchaseOfAnotherProductLeavesTheSafeAlone()
    {
        var safe = OpenSafe();
        var purchased = 0;
        Action count = () => purchased++;
        SafePopup.SafePurchased += count;
        ShopPosition? validated = null;
        PurchaseSystem.Instance!.PurchaseValidated += position => validated = position;
        var pack = Models.Shop.ShowcaseItems![0];
        try
        {
            // Goes straight to the purchase system, so the popup hears of a validated purchase
            // that is not its own.
            PurchaseSystem.Buy(new ShopPosition(pack));
            RunUntil(() => validated is not null);
            // Gives the popup time to react, so that the unchanged state below means it ignored
            // the purchase and was not just late.
            Host.StepSeconds(0.5);
        }
        finally
        {
            SafePopup.SafePurchased -= count;
        }

        Assert.Equal("coins", validated!.Item);
        Assert.Equal(StartBalance + pack.totalCount, Models.User.Balance.Value);
        Assert.Equal(0, purchased);
        Assert.Equal(SafeState.Close, safe.State);
        Assert.True(safe.BuyButton!.Interactable);
        Assert.False(safe.CollectButton!.Interactable);
        Assert.Equal("150,000", safe.AmountWins!.Value);
    }

    [Fact]
    public void AValidatedSafeWaitsInBuyWhileAnotherPopupIsShown()
    {
        var safe = OpenSafe();
        // Any object placed under the popups canvas serves as the other popup here; it needs no
        // component of its own.
        var blocker = GameObject.CreateUi("OtherPopup", PopupsCanvas.Instance!.Canvas!.Transform);
        // Hands the popup a completed purchase directly, without the store or the server, so only
        // the waiting is tested. While it waits in InBuy, neither buying nor collecting is
        // possible.
        safe.OnCompleted(new ShopPosition(new ShowcaseItem { item = SafePopup.ProductName, androidId = "safe" }));
        Host.StepSeconds(0.5);
        Assert.Equal(SafeState.InBuy, safe.State);
        Assert.False(safe.BuyButton!.Interactable);
        Assert.False(safe.CollectButton!.Interactable);

        EngineObject.DestroyImmediate(blocker);
        // With the blocker gone, the safe must open by itself within three frames, without a
        // second completion call.
        Host.Step(3);

        Assert.Equal(SafeState.Open, safe.State);
        Assert.True(safe.CollectButton.Interactable);
    }

    [Fact]
    public void ClosingHidesTheSafe_AndItOpensAgainFromTheSameObject()
    {
        var safe = OpenSafe();
        var hidden = 0;
        Action count = () => hidden++;
        SafePopup.SafeHidded += count;
        try
        {
            Assert.True(Host.Click(safe.CloseButton!.GameObject));
            // Allows for the closing to run its course before the hidden event is counted.
            Host.StepSeconds(0.7);
        }
        finally
        {
            SafePopup.SafeHidded -= count;
        }

        Assert.Equal(1, hidden);
        Assert.False(SafePopup.IsActiveSafe);

        Click("SafeButton/SafeBtn");
        Host.StepSeconds(0.5);
        Assert.True(SafePopup.IsActiveSafe);
        // Closing hides the popup but does not destroy it, so the second click shows the same
        // instance again, still closed.
        Assert.Same(safe, SafePopup.Instance);
        Assert.Equal(SafeState.Close, safe.State);
    }

    /// <summary>
    /// Counts exact name matches since the record was last cleared.
    /// </summary>
    private int Plays(string clip)
    {
        var count = 0;
        for (var i = 0; i < _audio.Plays.Count; i++)
        {
            if (_audio.Plays[i].ClipName == clip)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// The order matters: log in, build the lobby, then mount the top bar that carries the safe
    /// button. The 10% check confirms that the server's safe has reached the button before it is
    /// clicked, and the half second lets the popup appear.
    /// </summary>
    private SafePopup OpenSafe()
    {
        LogInToLobby();
        BuildLobby();
        MountTopBarAtSafeLevel();
        Assert.Equal("10%", Part<SafeButton>().PercentLabel!.Value);
        Click("SafeButton/SafeBtn");
        Host.StepSeconds(0.5);
        Assert.True(SafePopup.IsActiveSafe);
        return SafePopup.Instance!;
    }
}

/// <summary>The safe's looks on hand-made records: the button's stages and the progress line's segments.</summary>
public sealed class SafeLooksTests : Net.TransportTestBase
{
    /// <summary>
    /// Both limits are inclusive: 79.9 keeps the still picture and sends no trigger, 80 switches to
    /// the lively one, and the glow needs the full 100.
    /// </summary>
    [Theory]
    [InlineData(79.9f, false, null, false)]
    [InlineData(80f, true, SafeButton.Half, false)]
    [InlineData(100f, true, SafeButton.Full, true)]
    public void TheSafeButtonWakesAt80AndGlowsWhenFull(float percent, bool lively, string? trigger, bool glow)
    {
        // The button is built and stepped once before the record changes. No frame follows the
        // change, so the looks must update as soon as the value is set.
        var button = Build();
        Models.User.Safe.Value = new SafeMapper { value = 1_000, percent = percent };

        Assert.Equal(lively, button.AnimationObject!.ActiveSelf);
        Assert.Equal(!lively, button.MainImage!.ActiveSelf);
        Assert.Equal(trigger, button.LastTrigger);
        Assert.Equal(glow, button.FullSafeEffect!.ActiveSelf);
    }

    /// <summary>
    /// The tip sits on one segment and those before it are lit, so a full line of ten shows nine
    /// lit. A value of 0.5 lights four and puts the tip on segment 4, at X = 40; 0.05 is too little
    /// to light any, and 2 gives the same result as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.5f, 4, 4)]
    [InlineData(1f, 9, 9)]
    [InlineData(0.05f, 0, 0)]
    [InlineData(2f, 9, 9)]
    public void TheProgressLineLightsTheSegmentsBeforeItsTip(float value, int lit, int tip)
    {
        var line = new GameObject("Line").AddComponent<ProgressLine>();
        var items = new RectTransform[10];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = GameObject.CreateUi("Segment" + i, line.Transform).RectTransform!;
            // Segments stand 10 units apart, so the tip's X divided by 10 is the index of the
            // segment it rests on.
            items[i].AnchoredPosition = new System.Numerics.Vector2(i * 10f, 0f);
        }

        line.ProgressItems = items;
        line.AnimItem = GameObject.CreateUi("Tip", line.Transform).RectTransform!;

        line.SetProgress(value);

        Assert.Equal(lit, line.LitSegments);
        Assert.Equal(tip * 10f, line.AnimItem.AnchoredPosition.X);
        Assert.True(line.AnimItem.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Wires only the three objects whose visibility the test reads, then steps a frame so the
    /// component is running before a value arrives.
    /// </summary>
    private SafeButton Build()
    {
        var button = new GameObject(nameof(SafeButton)).AddComponent<SafeButton>();
        button.MainImage = new GameObject("Still", button.Transform);
        button.AnimationObject = new GameObject("Lively", button.Transform);
        button.FullSafeEffect = new GameObject("Glow", button.Transform);
        Host.Step();
        return button;
    }
}
