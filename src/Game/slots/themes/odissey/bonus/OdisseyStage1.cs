using SlotClient.Engine.Randomness;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>
/// The first Odissey stage, a match-three of statues. Each tap reveals the next value of a queue built from the
/// server's record: the win three times, each decoy once or twice, in an order where both decoys show before the
/// third win; which statue type belongs to which value changes from game to game. The third win ends the stage: its
/// statues glow, the stage-done panel counts the win, and the caves follow.
/// </summary>
public sealed class OdisseyStage1 : BonusGameBase
{
    /// <summary>Seconds from the last tap to the glow, from the glow to the win panel, and from the glow to the next stage.</summary>
    public const float EndGameDelay = 2f;

    public const float ShowWinDelay = 2f;

    public const float NextStageDelay = 6f;

    /// <summary>Value kinds in the order they are shuffled from: 0 the win, 1 and 2 the two decoys.</summary>
    private static readonly int[] Kinds = [0, 1, 0, 2, 0, 1, 2];

    // Shuffle passes before the stage takes an order known to be valid.
    private const int MaxShufflePasses = 1000;

    private static readonly int[] FallbackOrder = [1, 0, 2, 0, 1, 0, 2];

    private readonly List<int> _order = [];
    private bool _picksOver;
    private bool _interruptHint;

    /// <summary>Queue entries built, one per value kind of the order.</summary>
    public int StepCount { get; } = 7;

    public List<OdisseyStage1Statue> Statues { get; } = [];

    public BonusGameStageDone? StageDonePanel { get; set; }

    public Animator? HintAnimator { get; set; }

    public Animator? GameRootAnimator { get; set; }

    /// <summary>The values in the order of the taps.</summary>
    public List<OdisseyBGQueue> ValuesQueue { get; } = [];

    /// <summary>The two decoy values.</summary>
    public List<long> LooseValues { get; } = [];

    /// <summary>The third win has been revealed.</summary>
    public bool PicksOver => _picksOver;

    /// <summary>Shuffles the kinds in place: passes of three swaps until the third win comes after both decoys (bounded).</summary>
    public static void ShuffleValueList(List<int> kinds, RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(kinds);
        ArgumentNullException.ThrowIfNull(random);
        for (var pass = 0; pass < MaxShufflePasses; pass++)
        {
            for (var i = 0; i < 3 && i < kinds.Count; i++)
            {
                var j = random.Range(0, kinds.Count);
                (kinds[i], kinds[j]) = (kinds[j], kinds[i]);
            }

            if (IsValidList(kinds))
            {
                return;
            }
        }

        kinds.Clear();
        kinds.AddRange(FallbackOrder);
    }

    /// <summary>Both decoys show before the third win.</summary>
    public static bool IsValidList(List<int> kinds)
    {
        ArgumentNullException.ThrowIfNull(kinds);
        int wins = 0, first = 0, second = 0;
        foreach (var kind in kinds)
        {
            wins += kind == 0 ? 1 : 0;
            first += kind == 1 ? 1 : 0;
            second += kind == 2 ? 1 : 0;
            if (wins == 3)
            {
                break;
            }
        }

        return wins == 3 && first > 0 && second > 0;
    }

    /// <summary>A new list of the items in a random order.</summary>
    public static List<T> ShuffleList<T>(List<T> items, RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(random);
        var left = new List<T>(items);
        var result = new List<T>(items.Count);
        while (left.Count > 0)
        {
            var i = random.Range(0, left.Count);
            result.Add(left[i]);
            left.RemoveAt(i);
        }

        return result;
    }

    /// <summary>Both steps are there, with whole, finite values and two decoys each; the multiplier has its picture.</summary>
    public override bool CheckRecord(BonusGameMapper? record) => OdisseyBonusRecord.Fits(record);

    /// <summary>A tap on a statue: the next value of the queue, once per statue, until the third win.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        InterruptHint();
        if (_picksOver || EndedOnEntry || picked.GetComponent<OdisseyStage1Statue>() is not { IsRevealed: false } statue || ValuesQueue.Count == 0)
        {
            return;
        }

        var entry = ValuesQueue[0];
        ValuesQueue.RemoveAt(0);
        statue.Play(entry);
        GameRootAnimator?.SetTrigger("IsStatue" + statue.Id.ToString(CultureInfo.InvariantCulture) + "Clicked");
        ShowWinLabel(statue.GameObject, entry.WinValue, false, 0.3f);
        if (entry.EndGame)
        {
            _picksOver = true;
            Tween.DelayedCall(EndGameDelay, () => EndGame(entry), this);
        }
    }

    /// <summary>The first tap stops the hint.</summary>
    public void InterruptHint()
    {
        if (_interruptHint)
        {
            return;
        }

        _interruptHint = true;
        HintAnimator?.SetTrigger("HintInterrupt");
        GameRootAnimator?.SetTrigger("HintInterrupt");
        Instructions?.SetActive(false);
    }

    /// <summary>The winning statues glow; the win panel follows, then the caves.</summary>
    public void EndGame(OdisseyBGQueue entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        foreach (var statue in Statues)
        {
            // Only what the player has seen glows: a veiled statue keeps its veil.
            if (statue.IsRevealed)
            {
                statue.PlayGlow(entry.IconType);
            }
        }

        Tween.DelayedCall(ShowWinDelay, ShowWin, this);
        Tween.DelayedCall(NextStageDelay, LoadNextStage, this);
    }

    public void ShowWin()
    {
        StageDonePanel?.ScoreAndShader(StageWin, 0);
        if (GameRootAnimator is not null)
        {
            for (var n = 1; n <= 9; n++)
            {
                GameRootAnimator.SetTrigger("IsStatue" + n.ToString(CultureInfo.InvariantCulture) + "Clicked");
            }
        }

        foreach (var statue in Statues)
        {
            statue.SetInactive();
        }
    }

    public void LoadNextStage() => NextStage(2, string.Empty);

    /// <summary>The stage's picks are its statues; the base's pick-one ending has no use here.</summary>
    public override void GameOver() => LoadNextStage();

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var steps = ModelContainer.Instance!.Slot.BonusGame!.gamePlay!;
        StageWin = OdisseyBonusRecord.Coins(steps[0].value, TotalBet);
        LooseValues.Clear();
        LooseValues.Add(OdisseyBonusRecord.Coins(steps[0].list![0], TotalBet));
        LooseValues.Add(OdisseyBonusRecord.Coins(steps[0].list![1], TotalBet));
        BuildQueue(EngineRuntime.Current.Random);
        BonusGameGui.Instance?.SetWinAmount(0);
    }

    private void BuildQueue(RandomSource random)
    {
        _order.Clear();
        _order.AddRange(Kinds);
        ShuffleValueList(_order, random);
        var types = ShuffleList([OdisseyStatueType.S, OdisseyStatueType.M, OdisseyStatueType.L], random);
        var winsLeft = 0;
        foreach (var kind in _order)
        {
            winsLeft += kind == 0 ? 1 : 0;
        }

        ValuesQueue.Clear();
        var ended = false;
        for (var i = 0; i < StepCount && _order.Count > 0; i++)
        {
            var kind = _order[0];
            _order.RemoveAt(0);
            winsLeft -= kind == 0 ? 1 : 0;
            ended |= kind == 0 && winsLeft == 0;
            ValuesQueue.Add(new OdisseyBGQueue(kind == 0 ? StageWin : LooseValues[kind - 1], types[kind], ended));
        }
    }
}
