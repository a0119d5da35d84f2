using System.Text;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Benchmarks;

/// <summary>
/// The "Lobby" scene with its top and bottom panels on the headless back end, filled from a canned list of
/// machines (48 unless told), at rest once every picture is painted; the pointer rests at the top-left corner or,
/// when asked, over the middle of the strip.
/// </summary>
internal sealed class LobbyFrameScene : IDisposable
{
    /// <summary>Machines on the strip unless told otherwise.</summary>
    public const int DefaultSlotCount = 48;

    // Frames left for a poll's answer to arrive over loopback and be read.
    private const int AnswerFrames = 30;

    private readonly CannedGameServer _server = new();
    private readonly GameSceneHost _game;

    public LobbyFrameScene(int slotCount = DefaultSlotCount, bool pointerOverStrip = false)
    {
        _game = new GameSceneHost(_server.BaseUrl);
        var host = _game.Host;
        LobbySceneBuilder.Register(host.Runtime.Scenes);
        var queue = new GameObject("BundleQueue");
        queue.AddComponent<AssetBundleLoadingQueue>();
        EngineObject.DontDestroyOnLoad(queue);
        _game.Feed(SlotList(slotCount));
        host.Runtime.Scenes.LoadScene(SceneName.Lobby);
        host.Step(60);

        // Pictures away from the view are painted over the first frames; the lobby is at rest once they are done.
        if (LobbyContent.Instance is null || !host.RunUntil(static () => LobbyContent.Instance!.UnpaintedPictures.Count == 0, 60))
        {
            throw new InvalidOperationException("the lobby did not come to rest");
        }

        if (pointerOverStrip)
        {
            host.Headless!.Input.MovePointer(new System.Numerics.Vector2(640f, 360f));
        }

        // Past the panels' entry and the answers of the lobby's own requests.
        host.StepSeconds(2);
        GameSceneHost.RequireMusicPlaying();
    }

    /// <summary>Machines the lobby shows.</summary>
    public static int IconCount => LobbyContent.LobbySlotIcons.Count;

    /// <summary>
    /// Runs frames until the lobby's next jackpot poll has gone out and its answer has been read: the frames that
    /// build the request and parse the answer carry the network's work, not the lobby's.
    /// </summary>
    public void SkipJackpotPoll()
    {
        var polls = _server.JackpotPolls;
        if (!_game.Host.RunUntil(() => _server.JackpotPolls > polls, LobbyContent.JackpotPollSeconds + 1))
        {
            throw new InvalidOperationException("the lobby stopped polling the jackpots");
        }

        _game.Host.Step(AnswerFrames);
    }

    /// <summary>Advances the manual clock by one 60 Hz frame and runs the frame, render pass included.</summary>
    public void Step() => _game.Host.Step();

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    // A list as the server sends it: a few open machines first, bigger tiles now and then, the rest opening level by level.
    private static string SlotList(int slotCount)
    {
        var list = new StringBuilder("\"slotList\": [");
        for (var i = 0; i < slotCount; i++)
        {
            if (i > 0)
            {
                list.Append(',');
            }

            var name = i == 0 ? "pharaoh" : "slot" + i;
            var type = i % 7 == 0 ? "big" : "regular";
            var open = i < 6 ? "true" : "false";
            list.Append($$$"""{"slotName": "{{{name}}}", "realName": "{{{name}}}", "type": "{{{type}}}", "isAvailable": {{{open}}}, "level": {{{i + 1}}}, "marker": "", "state": {"expire": 0}}""");
        }

        return list.Append(']').ToString();
    }
}
