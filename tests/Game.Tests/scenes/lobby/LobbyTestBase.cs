using System.Text;
using SlotClient.Engine.Core;
using SlotClient.Engine.Preferences;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Tests.Net;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The lobby scene built from a slot list given by the test, with a loopback stand-in answering the lobby's own requests.</summary>
public abstract class LobbyTestBase : TransportTestBase
{
    protected LobbyTestBase()
        : this(new FakeGameServer())
    {
    }

    private protected LobbyTestBase(FakeGameServer server)
        : base(server.BaseUrl, server.BaseUrl)
    {
        Server = server;
        Server.Answer("social/tournament", Answer("\"tournamentWin\": []"));
        Server.Answer("slot/jackpot", Answer("\"jackpot\": {\"list\": []}"));
        LobbyTutorialState.Reset();
        VersionControlModel.SlotsInBuild.Clear();
        LocalizationConfig.CurrentLanguage = LanguageId.En;
        Preferences.DeleteKey("ContentRootlocalPositionX");
        Host.Runtime.Scenes.Register("Elsewhere", static _ => { });
        LobbySceneBuilder.Register(Host.Runtime.Scenes);
        var queue = new GameObject("BundleQueue");
        Queue2 = queue.AddComponent<AssetBundleLoadingQueue>();
        EngineObject.DontDestroyOnLoad(queue);
        EngineObject.DontDestroyOnLoad(Events.GameObject);
        EngineObject.DontDestroyOnLoad(PopupsCanvas.Instance!.Transform.Parent!.GameObject);
    }

    private protected FakeGameServer Server { get; }

    protected AssetBundleLoadingQueue Queue2 { get; }

    protected static LobbyContent Content => LobbyContent.Instance!;

    /// <summary>A slot record of the list: name, icon type, whether it is open, the level that opens it, its mark.</summary>
    /// <summary>Regular open machines named "s0", "s1" ... in that order.</summary>
    protected static string[] Slots(int count)
    {
        var slots = new string[count];
        for (var i = 0; i < count; i++)
        {
            slots[i] = Slot("s" + i);
        }

        return slots;
    }

    protected static string Slot(string name, string type = "regular", bool open = true, int level = 1, string marker = "", long expire = 0) =>
        $$$"""{"slotName": "{{{name}}}", "realName": "{{{name}}}", "type": "{{{type}}}", "isAvailable": {{{(open ? "true" : "false")}}}, "level": {{{level}}}, "marker": "{{{marker}}}", "state": {"expire": {{{expire}}}}}""";

    /// <summary>Gives the model the list and opens the lobby.</summary>
    protected void OpenLobby(params string[] slots)
    {
        var list = new StringBuilder("\"slotList\": [");
        list.AppendJoin(',', slots);
        list.Append(']');
        Assert.True(Models.UpdateModel(ServerAnswer.Parse(Answer(list.ToString()))) || slots.Length == 0);

        // A returning player: the policy was accepted at an earlier visit, so no welcome covers the strip.
        Models.ConfigData.GdprPolicyAccepted = true;
        Host.Runtime.Scenes.LoadScene(SceneName.Lobby);
        Host.Step(3);
        Assert.NotNull(LobbyContent.Instance);
    }

    protected static LobbyLevelIcon Icon(string slotName) => LobbyContent.FindIcon(slotName) ?? throw new InvalidOperationException("no icon " + slotName);

    protected override void Cleanup()
    {
        LocalizationConfig.CurrentLanguage = LanguageId.En;
        LobbyTutorialState.Reset();
        VersionControlModel.SlotsInBuild.Clear();
        base.Cleanup();
        Server.Dispose();
    }
}
