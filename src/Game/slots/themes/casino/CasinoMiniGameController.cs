using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>
/// The board the full diamond meter plays over the faded reels: its cards take the server's multipliers, lights blink
/// over two or three random cards nine times, then every card showing one of the server's winning multipliers lights,
/// and the end popup pays their sum times the total bet. The coins are already in the server's balance; the board only
/// stages them. Its collect closes the board.
/// </summary>
public sealed class CasinoMiniGameController : Component
{
    /// <summary>The sound of blink pass {0}, 0 to 8.</summary>
    public const string MoneyBlinkString = "money_blink_sound_{0}";

    /// <summary>The sound of the winning cards lighting.</summary>
    public const string WinBlink = "win_blink";

    /// <summary>Blink passes before the winning cards light.</summary>
    public const int ShowCount = 9;

    /// <summary>Seconds from the board's fill to the first blink.</summary>
    public const float StartDelay = 2f;

    /// <summary>Seconds a blink stays lit, then the pause after it.</summary>
    public const float BlinkSeconds = 0.4f;

    public const float BlinkPauseSeconds = 0.2f;

    /// <summary>Seconds the winning cards stay lit before the popup.</summary>
    public const float WinSeconds = 2f;

    /// <summary>Scale of the end popup.</summary>
    public static readonly Vector3 FinishPopupScale = new(0.77f, 0.77f, 1f);

    private const float HighlightSeconds = 0.2f;
    private const float WinHighlightSeconds = 0.3f;
    private const float BalanceSeconds = 1f;

    private readonly List<int> _indexes = [];
    private readonly List<int> _pool = [];
    private readonly Action _close;
    private List<int> _wins = [];
    private bool _waitsForPopup;

    public CasinoMiniGameController() => _close = Close;

    /// <summary>The board's cards, in the server's order.</summary>
    public CasinoMiniGameCell[] Cards { get; set; } = [];

    /// <summary>The board shown over the reels.</summary>
    public GameObject? Board { get; set; }

    /// <summary>The looping intrigue under the blinks.</summary>
    public GameObject? IntrigueSound { get; set; }

    /// <summary>No game runs: the last one's popup has closed, or none ran.</summary>
    public bool AnimationEnded { get; private set; } = true;

    /// <summary>The board runs.</summary>
    public bool IsRunning => !AnimationEnded;

    /// <summary>Blink passes made in the game running now.</summary>
    public int BlinkPasses { get; private set; }

    /// <summary>The total the end popup showed, in coins.</summary>
    public long ShownWin { get; private set; }

    /// <summary>Starts a game: the board fills with the multipliers and, two seconds on, the blinks begin.</summary>
    public void RunRandomizer(List<int> values, List<int> wins)
    {
        ArgumentNullException.ThrowIfNull(values);
        AnimationEnded = false;
        BlinkPasses = 0;
        ShownWin = 0;
        _wins = wins ?? [];
        Board?.SetActive(true);
        StopHighLight(0f);
        if (values.Count == 0 || Cards.Length == 0)
        {
            // Nothing to lay out: the player goes straight to the popup with what the server paid.
            Log.Warning("[CasinoMiniGameController] The board's record has no cells; the popup shows at once");
            ShowWin();
            return;
        }

        if (values.Count > Cards.Length)
        {
            Log.Warning("[CasinoMiniGameController] The board's record has more cells than the board; the extra ones are left out");
        }

        InitAllCard(values);
        StartRoutine(Randomize());
    }

    /// <summary>Each card below the list's length takes its multiplier and the amount it is worth at the total bet.</summary>
    public void InitAllCard(List<int> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        var totalBet = TotalBet();
        for (var i = 0; i < values.Count && i < Cards.Length; i++)
        {
            Cards[i].Init(values[i], ConvertUtil.ConvertK(Coins(values[i], totalBet)));
        }
    }

    /// <summary>Lights <paramref name="count"/> distinct random cards over <paramref name="time"/> seconds.</summary>
    public void HighlightRandomCards(int count, float time)
    {
        _pool.Clear();
        _pool.AddRange(_indexes);
        var random = EngineRuntime.Current.Random;
        for (var i = 0; i < count && _pool.Count > 0; i++)
        {
            var at = random.Range(0, _pool.Count);
            Cards[_pool[at]].SetHighLight(true, time);
            _pool.RemoveAt(at);
        }
    }

    /// <summary>Lights every card whose multiplier is one of the wins: cards match by value, so a value shown twice lights twice.</summary>
    public void HighlightWinCards(float time)
    {
        for (var w = 0; w < _wins.Count; w++)
        {
            for (var i = 0; i < Cards.Length; i++)
            {
                if (Cards[i].Value == _wins[w])
                {
                    Cards[i].SetHighLight(true, time);
                }
            }
        }
    }

    /// <summary>Dims every card over <paramref name="time"/> seconds.</summary>
    public void StopHighLight(float time)
    {
        for (var i = 0; i < Cards.Length; i++)
        {
            Cards[i].SetHighLight(false, time);
        }
    }

    /// <summary>
    /// The end popup with the wins' sum times the total bet (a win no card shows still counts), the shown balance
    /// brought to the server's, and the meter's local count cleared so the board never plays twice for one answer.
    /// </summary>
    public void ShowWin()
    {
        long sum = 0;
        for (var i = 0; i < _wins.Count; i++)
        {
            sum = SafeAdd(sum, Math.Max(0, _wins[i]));
        }

        var total = Coins(sum, TotalBet());
        ShownWin = total;
        (SlotBase.Instance as CasinoSlot)?.ReleaseBoardWin();
        _waitsForPopup = true;
        SlotActions.FinishBonusGame -= _close;
        SlotActions.FinishBonusGame += _close;
        var slotName = SlotBase.Instance?.SlotName ?? SlotManager.CurrentSlot;
        SlotPopups.ShowFeatureFinished(new FinishFsAndBgInfo(total, slotName, gameInSlot: true), FinishPopupScale, addToQueue: false);
        if (ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddCoins(BalanceOpType.Add, models.User.Balance.Value, BalanceSeconds, Ease.Linear);
            if (models.Slot.Mechanics is { } mechanics)
            {
                mechanics.specialCount = 0;
                mechanics.specialGame = null;
            }
        }
    }

    /// <summary>The popup has closed: the board hides and the game is over.</summary>
    public void Close()
    {
        SlotActions.FinishBonusGame -= _close;
        _waitsForPopup = false;
        Board?.SetActive(false);
        AnimationEnded = true;
    }

    protected override void Start()
    {
        StopHighLight(0f);
        _indexes.Clear();
        for (var i = 0; i < Cards.Length; i++)
        {
            _indexes.Add(i);
        }
    }

    protected override void OnDestroy()
    {
        if (_waitsForPopup)
        {
            SlotActions.FinishBonusGame -= _close;
        }
    }

    private static long TotalBet() => ModelContainer.Instance?.Slot is { } slot ? CasinoSlot.BoardTotalBet(slot) : 0;

    private static long Coins(long multiplier, long totalBet)
    {
        if (multiplier <= 0 || totalBet <= 0)
        {
            return 0;
        }

        return multiplier > long.MaxValue / totalBet ? long.MaxValue : multiplier * totalBet;
    }

    private static long SafeAdd(long a, long b) => a > long.MaxValue - b ? long.MaxValue : a + b;

    private IEnumerator Randomize()
    {
        yield return new WaitForSeconds(StartDelay);
        IntrigueSound?.SetActive(true);
        var random = EngineRuntime.Current.Random;
        var sounds = SlotSoundController.Instance;
        for (var i = 0; i < ShowCount; i++)
        {
            HighlightRandomCards(random.Range(2, 4), HighlightSeconds);
            sounds?.PlayAdditionalSound(string.Format(CultureInfo.InvariantCulture, MoneyBlinkString, i), 0f, 0.5f, SlotSoundController.MaxVolume);
            BlinkPasses = i + 1;
            yield return new WaitForSeconds(BlinkSeconds);
            StopHighLight(0f);
            yield return new WaitForSeconds(BlinkPauseSeconds);
        }

        sounds?.PlayAdditionalSound(WinBlink, 0f, 0.5f, SlotSoundController.MaxVolume);
        HighlightWinCards(WinHighlightSeconds);
        yield return new WaitForSeconds(WinSeconds);
        ShowWin();
        IntrigueSound?.SetActive(false);
    }
}
