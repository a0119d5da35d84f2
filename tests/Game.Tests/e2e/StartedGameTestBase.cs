using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up against a real local server that plays a scripted slot game: a guest logs in, reaches the
/// lobby and enters the plain slot through its icon, as a player does.
/// </summary>
public abstract class StartedGameTestBase : GameStartupTestBase
{
    protected StartedGameTestBase(string deviceId)
        : this(new ScriptedSlotGame(), deviceId, null)
    {
    }

    /// <summary>The same against a server that reads its time from the given clock.</summary>
    protected StartedGameTestBase(string deviceId, TimeProvider serverClock)
        : this(new ScriptedSlotGame(), deviceId, serverClock)
    {
    }

    private StartedGameTestBase(ScriptedSlotGame game, string deviceId, TimeProvider? serverClock)
        : base(game.Options(serverClock), deviceId)
    {
        Game = game;
    }

    /// <summary>The scripted server plays the catalogue's plain machine, so the client builds that one too.</summary>
    protected override void AfterStartup() => PlainMachine.KeepClientPlain(Slot, Host.Runtime.Scenes);

    /// <summary>The server's slot game, which takes orders for the next paid spins.</summary>
    internal ScriptedSlotGame Game { get; }

    protected SlotBase Machine => SlotBase.Instance!;

    /// <summary>Starts the App, logs the guest in and enters the plain slot from its lobby icon, downloading it first.</summary>
    protected void EnterSlotFromLobby()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => SlotClient.Game.Gui.Panels.Top.TopPanelGui.Instance is { GuiElementShown: true } && SlotClient.Game.Gui.Panels.Bottom.BottomPanelGui.Instance is not null, 10);
        RunUntil(() => Machine.CanSpin() && !PopupsManager.IsPopupShown, 20);
        Host.Step(5);
    }

    /// <summary>The guest has played this many spins of the slot's current quest pack, as if he had spun them.</summary>
    protected void SpinsPlayedOnServer(long spins) => Server.Store.WriteAsync(store =>
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var id = Models.User.UserId.Value;
        var pack = SlotClient.LocalServer.Store.QuestRows.Current(store, id, Slot, now, SlotClient.LocalServer.Sections.QuestSection.Period);
        SlotClient.LocalServer.Store.QuestRows.Save(store, id, Slot, pack with { Spins = spins });
        return 0;
    }).GetAwaiter().GetResult();

    /// <summary>Puts every player at a level with these points, as if he had played there.</summary>
    protected void SetLevelOnServer(int level, long points) => Server.Store.WriteAsync(store =>
    {
        store.Execute("UPDATE players SET level = $level, points = $points;", ("$level", level), ("$points", points));
        return 0;
    }).GetAwaiter().GetResult();

    /// <summary>Raises every player to a level and gives each boosters of a multiplier, as a level reward would.</summary>
    protected void GrantOnServer(int level, int multiplier, int count) => Server.Store.WriteAsync(store =>
    {
        var ids = new List<long>();
        using (var reader = store.Query("SELECT id FROM players;"))
        {
            while (reader.Read())
            {
                ids.Add(reader.GetInt64(0));
            }
        }

        foreach (var id in ids)
        {
            store.Execute("UPDATE players SET level = $level, points = 0 WHERE id = $id;", ("$level", level), ("$id", id));
            LocalServer.Store.BoosterRows.Add(store, id, multiplier, count);
        }

        return ids.Count;
    }).GetAwaiter().GetResult();

    /// <summary>From the lobby into the slot, then one spin past the points of <paramref name="level"/>: the level-up popup is up.</summary>
    protected void SpinIntoTheLevelUpPopup(int level)
    {
        EnterSlotFromLobby();
        SetLevelOnServer(level, LocalServer.Rules.LevelTable.Get(level + 1).Points - 1);
        Game.WinNext(0);
        Click(SlotClient.Game.Gui.Panels.Bottom.BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => SlotClient.Game.Gui.Popups.Flow.LevelUpPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
    }

    /// <summary>
    /// From the slot, one spin into <paramref name="level"/>, which opens a slot: the level-up popup collected, the
    /// level's unlock popups closed, until the new-slot hint is up.
    /// </summary>
    protected void SpinIntoTheNewSlotHint(int level)
    {
        SetLevelOnServer(level - 1, LocalServer.Rules.LevelTable.Get(level).Points - 1);
        Game.WinNext(0);
        Click(SlotClient.Game.Gui.Panels.Bottom.BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => SlotClient.Game.Gui.Popups.Flow.LevelUpPopup.Instance is { IsActive: true }, 30);
        Host.StepSeconds(0.5);
        Click(SlotClient.Game.Gui.Popups.Flow.LevelUpPopup.Instance!.CollectButton!.GameObject);

        // The level opens features too; their unlock popups come first, each closed once grown in (a go button would
        // take the player to its feature, the mini-games' to another scene).
        bool HintUp() => SlotClient.Game.Gui.Panels.Hints.NewSlotOpenedHint.Instance is { IsShown: true } && !PopupsManager.IsPopupShown;
        for (var i = 0; i < 200 && !HintUp(); i++)
        {
            if (Host.Find("GoButton") is { ActiveInHierarchy: true })
            {
                Host.StepSeconds(0.5);
                Host.Click("CloseButton");
            }

            Host.StepSeconds(0.25);
        }

        Assert.True(HintUp(), $"the level's popups close and leave the new-slot hint up: hint {SlotClient.Game.Gui.Panels.Hints.NewSlotOpenedHint.Instance?.IsShown} popup {PopupsManager.IsPopupShown} go {Host.Find("GoButton")?.ActiveInHierarchy}");
    }

    /// <summary>Clicks an object as a player would; it must be there to click.</summary>
    protected void Click(Engine.Core.GameObject target) => Assert.True(Host.Click(target), "could not click " + target.Name);
}
