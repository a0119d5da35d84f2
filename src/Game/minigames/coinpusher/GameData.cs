using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Minigames.Coinpusher.Menu;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// The state of the coin pusher game being played: the server's target, what has been caught, the play time and the
/// phase. One instance is registered while the scene lives, because the info request reads its machine from it.
/// </summary>
public sealed class GameData
{
    public const float PlayTime = 30f;
    public const int PremiumMaximumPlanTime = 45;

    private static GameData? _current;

    private readonly CoinDoserBalanceHelper _balanceHelper = new();
    private readonly Action _balanceUpdated;

    public GameData()
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("GameData object already exists");
        }

        _current = this;
        _balanceUpdated = OnBalanceUpdated;
        ActualMiniGameType = MiniGameStorage.IsPaidGame() ? MiniGameType.Premium : MiniGameType.Free;
        ActualMachineType = ActualMiniGameType == MiniGameType.Premium ? MachineType.NotSetYet : MachineType.Free;
        BalanceForMachineType = ActualMachineType;
        if (ActualMiniGameType == MiniGameType.Premium)
        {
            UpdateActualDailyMachine();
        }
    }

    /// <summary>Raised when an hourglass is caught after the play time ran out.</summary>
    public event Action? ResumeOnTimeCollected;

    public static GameData? Current => _current;

    public long TotalWinDesired { get; private set; }

    public int[] TotalBoostersDesired { get; } = new int[5];

    public long CollectedWin { get; private set; }

    public GamePhase GamePhase { get; set; } = GamePhase.Init;

    public MachineType ActualMachineType { get; set; }

    public MiniGameType ActualMiniGameType { get; set; }

    /// <summary>The machine was chosen from the games the server says are already bought.</summary>
    public bool Autoselect { get; set; }

    /// <summary>The machine type of the last info answer handled.</summary>
    public MachineType BalanceForMachineType { get; set; }

    /// <summary>No info request of the buying kind is outstanding.</summary>
    public bool BalanceLoaded { get; set; } = true;

    /// <summary>The chosen machine may be played: free, already bought, or bought now.</summary>
    public bool PurchaseSucceed { get; set; } = true;

    public bool CanPlayAlready => BalanceLoaded && PurchaseSucceed;

    public float TimeLeft { get; set; } = PlayTime;

    public long Clicks { get; set; }

    public long TotalObjectsCollected { get; set; }

    public long[] Pickables { get; } = new long[5];

    public long[] CollectedBoosters { get; } = new long[5];

    /// <summary>"/" and the current machine's number; "/0" with no game or no machine chosen.</summary>
    public static string GetRequestSpecialParams()
    {
        var data = _current;
        return data is null || data.ActualMachineType == MachineType.NotSetYet
            ? "/0"
            : "/" + ((int)data.ActualMachineType).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Clears the registration; the scene's controller does this however the scene is left.</summary>
    public static void Reset() => _current = null;

    /// <summary>
    /// Asks the server for the chosen machine's game. Only one request of the buying kind is out at a time; its answer
    /// resets the game to the new target and tells the menu.
    /// </summary>
    public void UpdateGameBalance(bool onlyCheckAvailable)
    {
        if (!BalanceLoaded)
        {
            return;
        }

        var request = new SendQueueRequest<MiniGameRequest<CoinDoserInfoRequest>>(new CoinDoserInfoRequest(), false, true);
        if (onlyCheckAvailable)
        {
            request.Finish += UpdateActualDailyMachine;
            return;
        }

        BalanceLoaded = false;
        request.Finish += _balanceUpdated;
    }

    /// <summary>Outside play, the machine becomes the highest one the server lists as bought, or none.</summary>
    public void UpdateActualDailyMachine()
    {
        if (GamePhase == GamePhase.Play)
        {
            return;
        }

        var available = ModelContainer.Instance?.CoinDoser.Mapper.available;
        var machine = MachineType.NotSetYet;
        for (var i = (available?.Count ?? 0) - 1; i >= 1; i--)
        {
            if (available![i] >= 1 && i < (int)MachineType.NotSetYet)
            {
                machine = (MachineType)i;
                break;
            }
        }

        ActualMachineType = machine;
    }

    private void OnBalanceUpdated()
    {
        // A scene left before the answer came leaves nobody to tell.
        if (!ReferenceEquals(_current, this))
        {
            return;
        }

        GameReset(GamePhase.Init);
        CoinDoserShopPanel.Raise(PurchasePhase.BalanceUpdated);
        BalanceForMachineType = ActualMachineType;
    }

    /// <summary>Counts caught coins up to the server's prize for the game: it pays no more, so no more is shown or claimed.</summary>
    public void AddScore(long coins) => CollectedWin = Math.Min(CollectedWin + coins, Math.Max(TotalWinDesired, 0));

    /// <summary>Counts a caught booster up to the number the server issued for the game.</summary>
    public void AddBooster(BoosterType booster)
    {
        if (booster != BoosterType.None && CollectedBoosters[(int)booster] < TotalBoostersDesired[(int)booster])
        {
            CollectedBoosters[(int)booster]++;
        }
    }

    public void AddTime(int seconds)
    {
        if (TimeLeft > 0f)
        {
            TimeLeft += seconds;
            return;
        }

        ResumeOnTimeCollected?.Invoke();
        TimeLeft = seconds;
    }

    /// <summary>A fresh game: counters at zero, the server's target taken and the plan built for it.</summary>
    public void GameReset(GamePhase nextPhase)
    {
        var mapper = ModelContainer.Instance?.CoinDoser.Mapper;
        Span<int> boosters = [mapper?.x2 ?? 0, mapper?.x3 ?? 0, mapper?.x4 ?? 0, mapper?.x5 ?? 0, mapper?.x10 ?? 0];
        GameReset(nextPhase, mapper?.coins ?? 0, boosters);
    }

    /// <summary>A fresh game for a target and booster counts the server issued.</summary>
    public void GameReset(GamePhase nextPhase, long totalWinDesired, ReadOnlySpan<int> boostersDesired)
    {
        GamePhase = nextPhase;
        CollectedWin = 0;
        TimeLeft = PlayTime;
        Clicks = 0;
        TotalObjectsCollected = 0;
        Array.Clear(Pickables);
        Array.Clear(CollectedBoosters);
        TotalWinDesired = totalWinDesired;
        for (var i = 0; i < TotalBoostersDesired.Length; i++)
        {
            TotalBoostersDesired[i] = i < boostersDesired.Length ? boostersDesired[i] : 0;
        }

        var planTime = ActualMachineType == MachineType.Maximum && ActualMiniGameType == MiniGameType.Premium ? PremiumMaximumPlanTime : (int)TimeLeft;
        CoinDoserPickableHelper.CurrentGamePickablesList = _balanceHelper.GetBalance(ActualMachineType, TotalWinDesired, TotalBoostersDesired, planTime);
    }

    /// <summary>
    /// At the end of a game the table pays what the server issued for it: the coins and boosters not caught are added, so
    /// the result claims exactly the issued win. Returns the coins added.
    /// </summary>
    public long TopUpToIssued()
    {
        var rest = Math.Max(TotalWinDesired, 0) - CollectedWin;
        CollectedWin = Math.Max(TotalWinDesired, 0);
        for (var i = 0; i < CollectedBoosters.Length; i++)
        {
            CollectedBoosters[i] = Math.Max(CollectedBoosters[i], TotalBoostersDesired[i]);
        }

        return Math.Max(rest, 0);
    }

    /// <summary>"/" machine "/" coins and the five booster counts X2 … X10, each after a "/".</summary>
    public string GetGameResult()
    {
        var text = "/" + ((int)ActualMachineType).ToString(CultureInfo.InvariantCulture) + "/" + CollectedWin.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < CollectedBoosters.Length; i++)
        {
            text += "/" + CollectedBoosters[i].ToString(CultureInfo.InvariantCulture);
        }

        return text;
    }

    /// <summary>The game's figures for analytics; the percentage of a zero target is 0.</summary>
    public Dictionary<string, long> GetGameStats()
    {
        var percent = TotalWinDesired == 0 ? 0L : (long)((float)CollectedWin / TotalWinDesired * 100f);
        var stats = new Dictionary<string, long>(StringComparer.Ordinal)
        {
            ["winAllowed"] = TotalWinDesired,
            ["winCollected"] = CollectedWin,
            ["winCollectedPercent"] = percent,
            ["clicks"] = Clicks,
            ["totalCollected"] = TotalObjectsCollected,
        };
        for (var i = 0; i < Pickables.Length; i++)
        {
            stats[((PickableType)i).ToString()] = Pickables[i];
        }

        return stats;
    }
}
