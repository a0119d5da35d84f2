/*
 * Runs the desktop lobby's pager inside a started game on an in-memory local server. The tests
 * enter the lobby through the base class first, because the controller is looked up in the running
 * host. Two of them then fill its page list with plain named objects, reset it, and compare the
 * objects' active state, the arrow panels and the page index.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Preferences;
using SlotClient.Game.Scenes.Lobby.Pager;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Lobby.Pager;

/// <summary>The desktop lobby's pager from the App's start-up: no arrows while nothing is paged, and a page at a time with its arrows and numbers.</summary>
public sealed class LobbyPagerTests : GameStartupTestBase
{
    public LobbyPagerTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 2 }, "lobby-pager-device")
    {
    }

    /// <summary>
    /// Searches the host on every read, so it is only useful once the lobby has been entered.
    /// </summary>
    private LobbyPCController Pager => Host.FindComponent<LobbyPCController>()!;

    [Fact]
    public void TheLobbysPagerShowsNoArrowsWhileItPagesNothing()
    {
        StartIntoTheLobby();

        Assert.NotNull(Pager);
        Assert.Equal(0, Pager.PagesCount);
        Assert.False(Host.Find("DesktopPager/LeftArrowPanel")!.ActiveSelf);
        Assert.False(Host.Find("DesktopPager/RightArrowPanel")!.ActiveSelf);
    }

    /// <summary>
    /// A page holds four objects: seven fill page 0 with 0 to 3 and page 1 with 4 to 6, and nine
    /// add a third page. The labels count from one, so page index 1 sits between "1" and "3". They
    /// are written even where no neighbour exists; then only the arrow is hidden.
    /// </summary>
    [Theory]
    [InlineData(7, 1, new[] { 4, 5, 6 }, "1", "3", true, false)]
    [InlineData(7, 0, new[] { 0, 1, 2, 3 }, "0", "2", false, true)]
    [InlineData(9, 1, new[] { 4, 5, 6, 7 }, "1", "3", true, true)]
    public void APageShowsItsObjects_TheNeighboursNumbersAndTheArrowsThatLeadSomewhere(int objects, int page, int[] shown, string left, string right, bool leftArrow, bool rightArrow)
    {
        StartIntoTheLobby();
        var pager = Pager;
        for (var i = 0; i < objects; i++)
        {
            pager.PagesObjects.Add(new GameObject("Paged" + i));
        }

        pager.ResetToPage(page);

        Assert.Equal(shown, Enumerable.Range(0, objects).Where(i => pager.PagesObjects[i].ActiveSelf));
        Assert.Equal(left, Host.ReadLabel("LeftArrowPanel/PageNumber"));
        Assert.Equal(right, Host.ReadLabel("RightArrowPanel/PageNumber"));
        Assert.Equal(leftArrow, Host.Find("DesktopPager/LeftArrowPanel")!.ActiveSelf);
        Assert.Equal(rightArrow, Host.Find("DesktopPager/RightArrowPanel")!.ActiveSelf);
        // The reset also stores the page index; the default of -1 matches no page, so a missing
        // write would show here.
        Assert.Equal(page, Preferences.GetInt(LobbyPCController.FavoritePageKey, -1));
    }

    [Fact]
    public void TheArrowsStepAndJumpBetweenThePages()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var pager = Pager;
        for (var i = 0; i < 10; i++)
        {
            pager.PagesObjects.Add(new GameObject("Paged" + i));
        }

        pager.ResetPages();
        Host.Step(2);

        Assert.True(Host.Click("RightArrowPanel/StepButton"));
        Host.Step(2);
        Assert.Equal(1, pager.CurrentPageIndex);
        Assert.True(Host.Click("RightArrowPanel/JumpButton"));
        Host.Step(2);
        Assert.Equal(2, pager.CurrentPageIndex);
        // Going from page 2 straight to 0 passes over page 1, which a single step could not do.
        Assert.True(Host.Click("LeftArrowPanel/JumpButton"));
        Host.Step(2);
        Assert.Equal(0, pager.CurrentPageIndex);
    }
}
