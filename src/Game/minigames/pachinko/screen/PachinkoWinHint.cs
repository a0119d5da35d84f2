using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>
/// The balance hint of a mini-game: it shows the balance the player came in with and, on collect, counts it up to the
/// server's balance; the displayed balance of the game is synchronised with the server's at the same moment.
/// </summary>
public sealed class PachinkoWinHint : Component
{
    private long _startBalance;

    public PachinkoCounter? Counter { get; set; }

    public Text? TextField => Counter?.Label;

    /// <summary>The balance remembered when the hint was set.</summary>
    public long StartBalance => _startBalance;

    public Transform GetTextTransform() => Counter?.Label?.Transform ?? Transform;

    /// <summary>Remembers and shows the player's current balance.</summary>
    public void SetTextField()
    {
        _startBalance = ModelContainer.Instance?.User.Balance.Value ?? 0;
        Counter?.Show(_startBalance);
    }

    /// <summary>Counts from the remembered balance up to the server's balance.</summary>
    public void ShowWin(long serverBalance)
    {
        GameObject.SetActive(true);
        Counter?.CountUp(_startBalance, serverBalance, 1f);
        if (ModelContainer.Instance?.User is { } user)
        {
            BalanceService.GetOrCreate().AddDelayedCoins(BalanceOpType.Synchronize, user.Balance.Value, 1f, 0f, Ease.Linear);
        }

        _startBalance = serverBalance;
    }

    public void Hide() => GameObject.SetActive(false);
}
