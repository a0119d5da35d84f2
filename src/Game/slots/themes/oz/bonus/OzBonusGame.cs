using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>
/// The book of Oz: a first page of chapters, each chapter a page of picks, one step of the server's record a chapter
/// played. A winning pick tells its chapter's story and adds its win to the total panel; a collect, or the fourth
/// chapter's close, ends the book with the finish popup of the server's total, total bet times the record's
/// multiplier, whatever the panel added up to. The end comes once however both ways reach it.
/// </summary>
public sealed class OzBonusGame : BonusGameBase
{
    public const string TriggerZoomIn = "ZoomIn";
    public const string TriggerMovePage = "OtherPage";
    public const string TriggerZoomOut = "ZoomOut";

    /// <summary>Chapters of the book.</summary>
    public const int Chapters = 4;

    /// <summary>Seconds the panel counts a win up.</summary>
    public const float CountSeconds = 2f;

    private const long DemoTotalBet = 3000;
    private const float ZoomedScale = 1.04f;
    private const float ZoomSeconds = 0.6f;

    private readonly Queue<long> _winValues = new();
    private long _stageWin;

    /// <summary>The chapter step being played; -1 before the first.</summary>
    public static int CurrentStep { get; private set; } = -1;

    /// <summary>The book, which leans in while a chapter plays and turns its page for the story.</summary>
    public Transform? Book { get; set; }

    public PageSwitchController? PageSwitcher { get; set; }

    /// <summary>The panel of the book's total so far.</summary>
    public GameObject? TotalWinPanel { get; set; }

    public Text? CurrentWinText { get; set; }

    /// <summary>The total the panel shows.</summary>
    public long PanelWin => _stageWin;

    /// <summary>The book's last animator trigger.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>The finish popup has been asked for.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>The record's step of a chapter, or null when the record has none for it.</summary>
    public static BonusGameplay? StepAt(int index)
    {
        var plays = ModelContainer.Instance?.Slot.BonusGame?.gamePlay;
        return plays is not null && index >= 0 && index < plays.Count ? plays[index] : null;
    }

    /// <summary>A record of one to four chapter steps, each with a finite value and finite decoys.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count > Chapters)
        {
            return false;
        }

        for (var i = 0; i < record.gamePlay.Count; i++)
        {
            var play = record.gamePlay[i];
            if (play is null || !double.IsFinite(play.value) || play.list is null)
            {
                return false;
            }

            for (var v = 0; v < play.list.Count; v++)
            {
                if (!double.IsFinite(play.list[v]))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>What the server credited: the total bet times the record's multiplier, the fraction of a coin dropped.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>The panel counts the next chapter's win up onto the total.</summary>
    public void AddValueInPanel()
    {
        TotalWinPanel?.SetActive(true);
        var bet = ModelContainer.Instance?.Slot.TotalBet ?? DemoTotalBet;
        var w = _winValues.TryDequeue(out var next) ? next : 0;
        var from = _stageWin;
        _stageWin = checked(_stageWin + (bet * w));
        if (CurrentWinText is { } text)
        {
            Tween.Value(from, _stageWin, CountSeconds, SetValue).SetLink(this);
        }
    }

    /// <summary>Writes a value with thousands separators into the panel.</summary>
    public void SetValue(long value) => CurrentWinText?.SetText(ConvertUtil.ConvertN0(value));

    /// <summary>The finish popup with the server's total, once.</summary>
    public void FinishBonusGame()
    {
        if (HasFinished)
        {
            return;
        }

        HasFinished = true;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    public void OnPageActivated()
    {
        CurrentStep++;
        Trigger(TriggerZoomIn);
    }

    public void OnPageUpdated() => Trigger(TriggerMovePage);

    public void OnPageDeactivate()
    {
        Trigger(TriggerZoomOut);
        if (CurrentStep == Chapters - 1)
        {
            FinishBonusGame();
        }
    }

    protected override void Start()
    {
        base.Start();
        _winValues.Clear();
        var plays = ModelContainer.Instance?.Slot.BonusGame?.gamePlay;
        if (plays is not null)
        {
            for (var i = 0; i < plays.Count; i++)
            {
                var value = plays[i]?.value ?? 0;
                _winValues.Enqueue(double.IsFinite(value) && value > 0 ? (long)Math.Min(Math.Truncate(value), int.MaxValue) : 0);
            }
        }
        else
        {
            var random = EngineRuntime.Current.Random;
            for (var i = 0; i < Chapters; i++)
            {
                _winValues.Enqueue(random.Range(1000, 10001));
            }
        }

        TotalWinPanel?.SetActive(false);
        CurrentStep = -1;
        if (EndedOnEntry)
        {
            return;
        }

        if (PageSwitcher is { } switcher)
        {
            switcher.Initialize();
            switcher.PageActivated += OnPageActivated;
            switcher.PageUpdate += OnPageUpdated;
            switcher.PageDeactivated += OnPageDeactivate;
            switcher.SetPage(0);
        }
    }

    private void Trigger(string trigger)
    {
        LastTrigger = trigger;
        if (Book is not { } book)
        {
            return;
        }

        book.KillTweens();
        var scale = trigger switch
        {
            TriggerZoomIn => ZoomedScale,
            TriggerMovePage => ZoomedScale * 0.97f,
            _ => 1f,
        };
        book.TweenScale(new Vector3(scale, scale, 1f), ZoomSeconds).SetLink(this);
    }
}
