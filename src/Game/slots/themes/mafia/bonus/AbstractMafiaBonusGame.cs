using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Mafia.Bonus;

/// <summary>
/// A Mafia door stage: one door of the row is opened on the stage's entry of the server's record; its win counts onto
/// the running total of the earlier stages, the other doors show what they held, and the next stage follows.
/// Every value is the record's, truncated to whole total bets as the server credits them.
/// </summary>
public abstract class AbstractMafiaBonusGame : BonusGameBase
{
    /// <summary>Stages a record must hold an entry for.</summary>
    public const int StageCount = 3;

    /// <summary>The door's child shown while it is shut.</summary>
    public const string DoorOpen = "DoorOpen";

    /// <summary>The door's child shown once it is opened.</summary>
    public const string DoorClosed = "DoorClosed";

    /// <summary>The door's value label.</summary>
    public const string WinTextNew = "WinTextNew";

    /// <summary>Seconds from the pick to the other doors' values.</summary>
    public const float RevealDelay = 2f;

    /// <summary>Seconds the running total takes to count up.</summary>
    public const float TotalCountSeconds = 1f;

    /// <summary>From this many coins a door's value is shown shortened.</summary>
    public const long ShortenAbove = 100_000;

    private readonly Action _reveal;
    private readonly Action _coins;
    private readonly Action _signal;
    private GameObject? _picked;
    private bool _revealed;

    protected AbstractMafiaBonusGame()
    {
        _reveal = RevealOtherDoors;
        _coins = MafiaBGSoundController.PlayCoinsGet;
        _signal = () => Signaling?.SetActive(true);
    }

    /// <summary>The stage's entry of the record (0, 1, 2).</summary>
    public int Index { get; protected set; }

    /// <summary>The stage scene to load next; 0 after the last.</summary>
    public int NumberNextStage { get; protected set; }

    /// <summary>Wins of the earlier stages.</summary>
    public long LastStageWin { get; protected set; }

    /// <summary>The running total.</summary>
    public Text? TotalWin { get; set; }

    /// <summary>Shown a while after the pick, when set.</summary>
    public GameObject? Signaling { get; set; }

    /// <summary>The doors' outlines, blinking until the pick.</summary>
    public ObjectsOutlineAnimation? OutlineBG { get; set; }

    /// <summary>Colour of the values behind the other doors.</summary>
    public Color ColorLable { get; set; } = CLooseLabel;

    /// <summary>Colour of the won value.</summary>
    public Color ColorWinLable { get; set; } = CWinLabel;

    /// <summary>What the other doors held, in coins, in the record's order.</summary>
    public List<long> LoosePositions { get; } = [];

    /// <summary>Sets the stage's entry, next stage and earlier wins.</summary>
    public abstract void Init();

    /// <summary>The record holds every stage's entry with whole-number-able, non-negative values and lists.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count < StageCount)
        {
            return false;
        }

        for (var i = 0; i < StageCount; i++)
        {
            if (record.gamePlay[i] is not { } entry || !IsAmount(entry.value) || entry.list is not { } list)
            {
                return false;
            }

            foreach (var value in list)
            {
                if (!IsAmount(value))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The whole bonus: the record's multiplier to one decimal, halves away from zero, times the total bet, cut to coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        return ToCoins(Math.Truncate(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet));
    }

    /// <summary>A step's value in coins: the total bet times the value cut to a whole number.</summary>
    public static long StepWin(double value, long totalBet) => ToCoins(totalBet * Math.Truncate(value));

    /// <summary>The wins of the stages before <paramref name="stageIndex"/>.</summary>
    public static long GetLastStageWin(BonusGameMapper record, int stageIndex, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        long sum = 0;
        for (var k = 0; k < stageIndex && record.gamePlay is { } plays && k < plays.Count; k++)
        {
            sum = ToCoins((double)sum + StepWin(plays[k]?.value ?? 0, totalBet));
        }

        return sum;
    }

    /// <summary>The first tap on a door opens it; any later tap, or one while a popup shows, is ignored.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (!IsFirstClick || PopupsManager.IsPopupShown || EndedOnEntry)
        {
            return;
        }

        _picked = picked;
        base.OnObjectClick(picked);
        FindObjectToClick(picked);
        Tween.DelayedCall(RevealDelay, _reveal).SetLink(this);
    }

    /// <summary>The door opened shows its room; the blinking stops, the choice and the coins sound, the total counts up.</summary>
    public void FindObjectToClick(GameObject door)
    {
        ArgumentNullException.ThrowIfNull(door);
        Open(door);
        OutlineBG?.StopHighlight();
        MafiaBGSoundController.PlayPlayerChoose();
        GetCoins();
        ShowTotalWin();
    }

    /// <summary>The coins sound half a second in; the signal a second later.</summary>
    public void GetCoins()
    {
        Tween.DelayedCall(0.5f, _coins).SetLink(this);
        if (Signaling is not null)
        {
            Tween.DelayedCall(1.5f, _signal).SetLink(this);
        }
    }

    /// <summary>The running total counts from the earlier stages' wins to this stage's end in a second; nothing shows for 0.</summary>
    public void ShowTotalWin()
    {
        if (TotalWin is not { } label)
        {
            return;
        }

        var from = LastStageWin;
        var to = ToCoins((double)LastStageWin + StageWin);
        Tween.Value(0f, 1f, TotalCountSeconds, t => label.SetText(Total(t >= 1f ? to : from + (long)((to - from) * (double)t)))).SetEase(Ease.Linear).SetLink(this);
    }

    /// <summary>The door's value in the won or the lost colour, shortened above 100,000 coins.</summary>
    public override void ShowWinLabel(GameObject objectNode, long winValue, bool isLoose, float animatorSpeed)
    {
        ArgumentNullException.ThrowIfNull(objectNode);
        base.ShowWinLabel(objectNode, winValue, false, 1f);
        if (Label(objectNode) is { } text)
        {
            text.Color = isLoose ? ColorLable : ColorWinLable;
            text.SetText(winValue > ShortenAbove ? ConvertUtil.ConvertK(winValue) : ConvertUtil.ConvertN0(winValue));
        }
    }

    /// <summary>The end of the pick's own animation changes nothing: the other doors show two seconds after the pick.</summary>
    public override void OnFirstObjectAnimationEnd()
    {
    }

    /// <summary>The next stage a second after the reveal.</summary>
    public override void GameOver() => Tween.DelayedCall(1f, LoadNextStage).SetLink(this);

    /// <summary>Loads the next stage's scene.</summary>
    public void LoadNextStage() => NextStage(NumberNextStage, string.Empty);

    protected override void Start()
    {
        Init();
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var slot = ModelContainer.Instance!.Slot;
        var record = slot.BonusGame!;
        LastStageWin = GetLastStageWin(record, Index, slot.TotalBet);
        TotalWin?.SetText(Total(LastStageWin));
        var entry = record.gamePlay![Index];
        StageWin = StepWin(entry.value, slot.TotalBet);
        LoosePositions.Clear();
        foreach (var value in entry.list!)
        {
            LoosePositions.Add(StepWin(value, slot.TotalBet));
        }
    }

    /// <summary>A door's value label.</summary>
    protected static Text? Label(GameObject door)
    {
        ArgumentNullException.ThrowIfNull(door);
        var transform = door.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.Name == WinTextNew)
            {
                return child.GetComponent<Text>() ?? child.GetComponentInChildren<Text>(includeInactive: true);
            }
        }

        return null;
    }

    private static string Total(long value) => value < 1 ? string.Empty : ConvertUtil.ConvertN0(value);

    private static bool IsAmount(double value) => double.IsFinite(value) && value >= 0 && value < long.MaxValue / 1_000_000_000d;

    private static long ToCoins(double value) => value >= long.MaxValue ? long.MaxValue : (long)value;

    // Shut to open: the door's two pictures swap when it has both.
    private static void Open(GameObject door)
    {
        GameObject? shut = null;
        GameObject? open = null;
        for (var i = 0; i < door.Transform.ChildCount; i++)
        {
            var child = door.Transform.GetChild(i).GameObject;
            shut = child.Name == DoorOpen ? child : shut;
            open = child.Name == DoorClosed ? child : open;
        }

        if (shut is not null && open is not null)
        {
            shut.SetActive(false);
            open.SetActive(true);
        }
    }

    // Every door not opened shows the next of the other doors' values (0 when the list is spent); the picked door
    // keeps its own, also when it won nothing.
    private void RevealOtherDoors()
    {
        if (_revealed)
        {
            return;
        }

        _revealed = true;
        var next = 0;
        foreach (var door in Objects)
        {
            if (ReferenceEquals(door, _picked) || Label(door) is not { } label || label.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            Open(door);
            ShowWinLabel(door, next < LoosePositions.Count ? LoosePositions[next] : 0, true, 1f);
            next++;
        }

        GameOver();
    }
}
