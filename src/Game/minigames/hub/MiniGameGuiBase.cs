using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// What the mini-game screens share around their collect: Back, the balance hint that counts up to the server's balance
/// and hides again, and the displayed balance catching up with the server's, which the play answers already credited.
/// </summary>
public abstract class MiniGameGuiBase : Component
{
    public Button? BackButton { get; set; }

    /// <summary>The balance hint at the screen's top right.</summary>
    public MiniGameWinHint? WinHint { get; set; }

    /// <summary>Lets the displayed balance roll to the server's over the time, after the delay.</summary>
    public static void CatchUpDisplayedBalance(float time, float delay)
    {
        if (ModelContainer.Instance?.User is { } user)
        {
            BalanceService.GetOrCreate().AddDelayedCoins(BalanceOpType.Synchronize, user.Balance.Value, time, delay, Ease.Linear);
        }
    }

    /// <summary>Shows the balance hint counting up from the remembered balance to the server's, hidden again after the delay.</summary>
    protected void ShowWinOnHint(long win, float hideAfter)
    {
        if (WinHint is null)
        {
            return;
        }

        WinHint.GameObject.SetActive(true);
        WinHint.ShowWin(win);
        Tween.DelayedCall(hideAfter, WinHint.Hide, GameObject, ignoreTimeScale: true);
    }
}
