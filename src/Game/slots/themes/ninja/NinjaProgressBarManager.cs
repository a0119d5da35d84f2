using SlotClient.Game.Net.Models;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// The clans' bars and the bank beside the reels. Every fight moves the bars to the server's counts and glows the
/// winner's; the contest's finale fills the winner's bar, shows the bank (doubled for the player's clan), flies coins
/// to the balance and rolls the balance to the server's.
/// </summary>
public sealed class NinjaProgressBarManager : Component
{
    /// <summary>Seconds from the finale's start to the winner's celebration.</summary>
    public const float ShowWinnerDelay = 1.1f;

    /// <summary>Seconds from the celebration to the doubled bank.</summary>
    public const float DoubledBankDelay = 2f;

    /// <summary>Seconds from the celebration to the coin flight.</summary>
    public const float ShowCoinsDelay = 3.1f;

    /// <summary>Seconds from the coin flight to the balance's roll.</summary>
    public const float BalanceDelay = 1.5f;

    /// <summary>Seconds the balance rolls.</summary>
    public const float BalanceSeconds = 0.75f;

    /// <summary>Coins of the flight.</summary>
    public const int FlyCoins = 20;

    private readonly Action<string?> _commandSelected;
    private readonly Action _showCoins;
    private readonly Action _smoothBalance;
    private readonly Action _showDoubledBank;
    private NinjaBattleResult _winner;

    public NinjaProgressBarManager()
    {
        _commandSelected = CommandSelected;
        _showCoins = ShowCoins;
        _smoothBalance = SmoothAccumulationOfBalance;
        _showDoubledBank = ShowDoubledBank;
    }

    /// <summary>The bank.</summary>
    public TextLabel? TotalBank { get; set; }

    /// <summary>The bank's coins, which pop when the bank is paid.</summary>
    public Transform? Coins { get; set; }

    /// <summary>Team 1's bar.</summary>
    public NinjaProgressBarItem? IgaProgress { get; set; }

    /// <summary>Team 2's bar.</summary>
    public NinjaProgressBarItem? CogaProgress { get; set; }

    /// <summary>The machine, which holds the bank back from the shown balance until the finale pays it.</summary>
    public NinjaSlot? Slot { get; set; }

    /// <summary>Team 1's won fights when the bars started.</summary>
    public int IgaStartPoints { get; private set; }

    /// <summary>Team 2's won fights when the bars started.</summary>
    public int CogaStartPoints { get; private set; }

    /// <summary>The finale's coins are flying or have flown.</summary>
    public int CoinFlights { get; private set; }

    /// <summary>Moves both bars to the counts and glows the fight's winner (both on a draw, none for a redraw).</summary>
    public void UpdateTeamsProgress(int igaProgress, int cogaProgress, NinjaBattleResult result)
    {
        IgaProgress?.UpdateProgresLine(igaProgress);
        CogaProgress?.UpdateProgresLine(cogaProgress);
        switch (result)
        {
            case NinjaBattleResult.IgaWin:
                IgaProgress?.ActivateEffects();
                break;
            case NinjaBattleResult.CogaWin:
                CogaProgress?.ActivateEffects();
                break;
            case NinjaBattleResult.Draw:
                IgaProgress?.ActivateEffects();
                CogaProgress?.ActivateEffects();
                break;
        }
    }

    /// <summary>The bank as the answer gives it: empty below 1 coin.</summary>
    public void UpdateTotalBank()
    {
        var bank = NinjaContestState.Bank;
        SetBankText(bank < 1 ? string.Empty : ConvertUtil.ConvertK(bank));
    }

    /// <summary>The bank shows a value, 0 included.</summary>
    public void SetTotalBank(long value) => SetBankText(ConvertUtil.ConvertK(value));

    /// <summary>The contest's finale, timed from now: the winner's bar fills, the winner is shown, the coins fly, the balance rolls.</summary>
    public void UpdateProgressAfterWin(NinjaBattleResult result)
    {
        _winner = result;
        var full = NinjaContestState.WinsNeeded;
        if (result == NinjaBattleResult.IgaWin)
        {
            IgaProgress?.UpdateProgresLine(full);
        }
        else if (result == NinjaBattleResult.CogaWin)
        {
            CogaProgress?.UpdateProgresLine(full);
        }

        Tween.DelayedCall(ShowWinnerDelay, () => ShowWinner(_winner), this, ignoreTimeScale: true);
    }

    /// <summary>The player's clan won: its multiplier and the doubled bank; else the bank as it is.</summary>
    public void ShowWinner(NinjaBattleResult winner)
    {
        if ((int)winner == NinjaContestState.Team && winner is NinjaBattleResult.IgaWin or NinjaBattleResult.CogaWin)
        {
            MyTeamWin(winner);
        }
        else
        {
            EnemyTeamWin();
        }

        Tween.DelayedCall(ShowCoinsDelay, _showCoins, this, ignoreTimeScale: true);
    }

    /// <summary>The winner's multiplier pops; the bank shows half, then the doubled amount.</summary>
    public void MyTeamWin(NinjaBattleResult winner)
    {
        (winner == NinjaBattleResult.CogaWin ? CogaProgress : IgaProgress)?.MultiplierAnimation();
        PrepareWinCountToShow(true);
    }

    /// <summary>The other clan won, or none: the bank shows as it is.</summary>
    public void EnemyTeamWin() => PrepareWinCountToShow(false);

    /// <summary>The bank to be paid: half first and the doubled amount 2 s later when the player's clan won.</summary>
    public void PrepareWinCountToShow(bool isMyTeamWin)
    {
        var bank = NinjaContestState.Bank;
        SetTotalBank(isMyTeamWin ? bank / 2 : bank);
        if (isMyTeamWin)
        {
            Tween.DelayedCall(DoubledBankDelay, _showDoubledBank, this, ignoreTimeScale: true);
        }

        Coins?.TweenScale(1.4f, 0.3f).SetLoops(2, LoopType.Yoyo).SetLink(this);
    }

    /// <summary>The coins fly to the balance; the bank clears, the multipliers go and the bars start again.</summary>
    public void ShowCoins()
    {
        CoinFlights++;
        GameCanvas.Instance?.GetCoinsFlyPath()?.GetComponent<BaseFlyObject>()?.GetPath()?.SpawnParticles(FlyCoins);
        SetBankText(string.Empty);
        IgaProgress?.Multiplier?.SetActive(false);
        CogaProgress?.Multiplier?.SetActive(false);
        UpdateTeamsProgress(NinjaContestState.IgaWins, NinjaContestState.CogaWins, NinjaBattleResult.Start);
        Tween.DelayedCall(BalanceDelay, _smoothBalance, this, ignoreTimeScale: true);
    }

    /// <summary>The shown balance rolls to the server's, the paid bank included.</summary>
    public void SmoothAccumulationOfBalance()
    {
        Slot?.ReleaseBank();
        if (ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddCoins(BalanceOpType.Synchronize, models.User.Balance.Value, BalanceSeconds, Ease.Linear);
        }
    }

    /// <summary>The player's clan is known: its name is marked ("1" or "2"; anything else changes nothing).</summary>
    public void CommandSelected(string? team)
    {
        if (team is null)
        {
            return;
        }

        if (team == "1")
        {
            IgaProgress?.ActivateNameAnimation();
        }
        else if (team == "2")
        {
            CogaProgress?.ActivateNameAnimation();
        }
    }

    protected override void OnEnable() => NinjaChooseTeamPopUp.CommandSelected += _commandSelected;

    protected override void OnDisable() => NinjaChooseTeamPopUp.CommandSelected -= _commandSelected;

    protected override void Start()
    {
        IgaStartPoints = NinjaContestState.IgaWins;
        CogaStartPoints = NinjaContestState.CogaWins;
        UpdateTeamsProgress(IgaStartPoints, CogaStartPoints, NinjaBattleResult.Start);
        UpdateTotalBank();
    }

    private void ShowDoubledBank() => SetTotalBank(NinjaContestState.Bank);

    private void SetBankText(string text)
    {
        if (TotalBank is { } label)
        {
            label.Text = text;
        }
    }
}
