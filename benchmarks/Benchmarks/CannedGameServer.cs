using System.Text;
using SlotClient.TestSupport;

namespace SlotClient.Benchmarks;

/// <summary>
/// A loopback stand-in for the game server: the lobby's own requests get their usual empty answers and every other
/// request an empty success, so no reconnect popup comes up while frames are measured.
/// </summary>
internal sealed class CannedGameServer : IDisposable
{
    private const string JackpotPath = "slot/jackpot";

    private static readonly byte[] EmptySuccess = Encoding.UTF8.GetBytes(GameSceneHost.Answer(string.Empty));

    private readonly LoopbackServer _server = new();

    public CannedGameServer()
    {
        Answer("social/tournament", "\"tournamentWin\": []");
        Answer(JackpotPath, "\"jackpot\": {\"list\": []}");
        _server.Fallback = static context => LoopbackServer.WriteAsync(context, EmptySuccess, contentType: "application/json; charset=utf-8");
    }

    public string BaseUrl => _server.BaseUrl;

    /// <summary>Jackpot polls received so far (the lobby sends one every few seconds).</summary>
    public int JackpotPolls => _server.Hits(JackpotPath);

    private void Answer(string path, string dataMembers) =>
        _server.MapText(path, GameSceneHost.Answer(dataMembers), contentType: "application/json; charset=utf-8");

    public void Dispose() => _server.Dispose();
}
