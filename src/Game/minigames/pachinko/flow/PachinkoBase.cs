using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>
/// Sends the play request when the lever drops the balls and keeps the scene's total win. The spawner hears of the
/// answer only when it was successful, so a refused play never drops the previous play's balls again.
/// </summary>
public sealed class PachinkoBase : Component
{
    private static long _totalWin;
    private readonly Action _leverPressed;
    private readonly Action _answered;

    public PachinkoBase()
    {
        _leverPressed = LeverPressed;
        _answered = OnAnswered;
    }

    /// <summary>The play answer has been applied to the pachinko model.</summary>
    public static event Action? CallBackFromServer;

    /// <summary>The sum of the wins of every play since the scene started.</summary>
    public static long TotalWin => _totalWin;

    public PachinkoMusicController? Music { get; set; }

    public void LeverPressed() => SendRequest();

    public void SendRequest()
    {
        var request = new SendQueueRequest<MiniGameRequest<PachinkoPlayRequest>>(new PachinkoPlayRequest(), false, true);
        request.Successful += _answered;
    }

    protected override void Start()
    {
        Music?.SetGamePlayMusic();
        _totalWin = 0;
    }

    protected override void OnEnable() => PachinkoLeverArm.OnLeverPressed += _leverPressed;

    protected override void OnDisable()
    {
        PachinkoLeverArm.OnLeverPressed -= _leverPressed;
        Music?.SetDefaultMusic();
    }

    private static void OnAnswered()
    {
        CallBackFromServer?.Invoke();
        _totalWin += ModelContainer.Instance?.Pachinko.Mapper.win ?? 0;
    }
}
