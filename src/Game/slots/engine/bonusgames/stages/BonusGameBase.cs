using SlotClient.Game.Net.Models;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>
/// The base of a themed bonus stage: one pick among the stage's objects, the picked object's win or lose with its
/// label, decoy values on the others once its animation is over, the win counted up on the overlay, and the way on to
/// the next stage or back to the slot. Every value comes from the server's bonus record, checked on entry.
/// </summary>
public class BonusGameBase : Component
{
    /// <summary>Seconds the pick animation plays when the object has no animation of its own to report its end.</summary>
    public const float PickAnimationSeconds = 1f;

    /// <summary>Colour of a losing or decoy label.</summary>
    public static readonly Color CLooseLabel = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Colour of a winning label.</summary>
    public static readonly Color CWinLabel = new(1f, 0.92f, 0.016f, 1f);

    private static BonusGameBase? _instance;
    private readonly Action _animationEnd;
    private bool _pickAnimationEnded;

    public BonusGameBase() => _animationEnd = ObjectAnimationEnded;

    /// <summary>The running stage, set when it starts.</summary>
    public static BonusGameBase? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>The stage's win in coins; below 1 the pick loses.</summary>
    public long StageWin { get; set; }

    /// <summary>The pickable objects; the decoys go to all of them.</summary>
    public List<GameObject> Objects { get; } = [];

    /// <summary>The tap hint, hidden on the first pick.</summary>
    public GameObject? Instructions { get; set; }

    /// <summary>No pick yet.</summary>
    public bool IsFirstClick { get; private set; } = true;

    /// <summary>An object has been picked; further taps are ignored.</summary>
    public bool ObjectClicked { get; private set; }

    /// <summary>Name of a pickable object's win-label child.</summary>
    public string WinLabelTag { get; set; } = "BonusGameWinLabel";

    /// <summary>The default text of the "collect" word.</summary>
    public string Collect { get; set; } = "collect";

    /// <summary>The slot model's total bet, read when the stage starts.</summary>
    public long TotalBet { get; private set; }

    /// <summary>The server's record did not fit the stage, which ended at once.</summary>
    public bool EndedOnEntry { get; private set; }

    /// <summary>A tap on a pickable object: the first one picks it.</summary>
    public virtual void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (PopupsManager.IsPopupShown || !IsFirstClick || EndedOnEntry)
        {
            return;
        }

        IsFirstClick = false;
        ObjectClicked = true;
        Instructions?.SetActive(false);
        var reportsItsEnd = false;
        if (picked.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
            animator.SetTrigger(StageWin >= 1 ? "PlayWin" : "PlayLoose");
            animator.SetInteger("IdleState", 1);
            reportsItsEnd = ReportsAnimationEnd(animator);
        }

        if (StageWin >= 1)
        {
            ShowWinLabel(picked, StageWin, false, 1f);
            PlaySoundWin();
        }
        else
        {
            PlaySoundLoose();
        }

        if (!reportsItsEnd)
        {
            Tween.DelayedCall(PickAnimationSeconds, _animationEnd).SetLink(this);
        }
    }

    /// <summary>
    /// The pick animation is over, as an animator behaviour or the fallback delay reports it. Only the first report
    /// after the pick counts: the decoys' own lose animations report again, and the stage must end once.
    /// </summary>
    public void ObjectAnimationEnded()
    {
        if (!ObjectClicked || _pickAnimationEnded)
        {
            return;
        }

        _pickAnimationEnded = true;
        OnFirstObjectAnimationEnd();
    }

    /// <summary>Shows the win label of one object, once: "collect" below 1 coin, else the win (shortened from a million).</summary>
    public virtual void ShowWinLabel(GameObject objectNode, long winValue, bool isLoose, float animatorSpeed)
    {
        ArgumentNullException.ThrowIfNull(objectNode);
        var label = FindLabel(objectNode);
        if (label is null)
        {
            Log.Error("[BonusGameBase] WinLabel was not found");
            return;
        }

        if (label.ActiveSelf)
        {
            return;
        }

        label.SetActive(true);
        if (label.GetComponent<Animator>() is { } animator)
        {
            animator.SetTrigger("Play");
            animator.Speed = animatorSpeed;
        }

        if ((label.GetComponent<Text>() ?? label.GetComponentInChildren<Text>()) is { } text)
        {
            text.Color = isLoose ? CLooseLabel : CWinLabel;
            text.SetText(winValue < 1 ? Collect : WinFormatHelper.Format(winValue, true, 1_000_000));
        }
    }

    /// <summary>The picked object's animation is over: the win counts up, every other object shows a decoy, then the stage is over.</summary>
    public virtual void OnFirstObjectAnimationEnd()
    {
        BonusGameGui.Instance?.SetWinAmount(StageWin);
        Log.Debug("[BonusGameBase] On first object animation end called");
        var decoys = Decoys(Objects.Count);
        for (var i = 0; i < Objects.Count; i++)
        {
            var target = Objects[i];
            target.GetComponent<Animator>()?.SetTrigger("PlayLoose");
            ShowWinLabel(target, decoys[i], true, 1f);
        }

        GameOver();
        PlaySoundRest();
    }

    /// <summary>The next stage has been asked for through <see cref="NextStageOnce"/>.</summary>
    public bool NextStageAsked { get; private set; }

    /// <summary>The next stage (or the slot), the first time it is asked for; later calls do nothing.</summary>
    public void NextStageOnce(int stageIndex)
    {
        if (NextStageAsked)
        {
            return;
        }

        NextStageAsked = true;
        NextStage(stageIndex, string.Empty);
    }

    /// <summary>The next stage at once (index 1 and on), or back to the slot (index 0).</summary>
    public virtual void NextStage(int stageIndex, string stageName)
    {
        if (stageIndex != 0)
        {
            LoadLevelSystem.LoadLevelSync(SlotManager.GetBonusStageScene(stageIndex));
            return;
        }

        BonusStageEnd.ReturnToSlot();
    }

    /// <summary>
    /// The themed stage decides here how it goes on; the base shows the finish popup with the stage's win under the
    /// row of picks, which stay in sight with their values.
    /// </summary>
    public virtual void GameOver() => BonusStageEnd.ShowFinishPopup(StageWin, BonusStageEnd.BelowPicksScale, BonusStageEnd.BelowPicksPosition);

    /// <summary>
    /// What the objects not picked would have paid: the server's missed prizes (the list of the first step that has
    /// one) times the total bet, in the order it lists them; where it lists none, amounts of the won prize's own scale.
    /// </summary>
    public long[] Decoys(int count)
    {
        var decoys = new long[Math.Max(0, count)];
        var missed = MissedList(ModelContainer.Instance?.Slot.BonusGame?.gamePlay);
        var random = EngineRuntime.Current.Random;
        var scale = StageWin >= 1 ? StageWin : Math.Max(1L, TotalBet) * 10L;
        for (var i = 0; i < decoys.Length; i++)
        {
            if (missed is { Count: > 0 } && double.IsFinite(missed[i % missed.Count]) && missed[i % missed.Count] > 0)
            {
                decoys[i] = (long)Math.Min(Math.Round(missed[i % missed.Count] * TotalBet), long.MaxValue / 2);
                continue;
            }

            // Half to twice the won prize, rounded to two leading figures as the server's prizes are.
            decoys[i] = RoundToTwoFigures((long)(scale * (0.5 + (1.5 * random.Value))));
        }

        return decoys;
    }

    private static List<double>? MissedList(List<BonusGameplay>? steps)
    {
        for (var i = 0; steps is not null && i < steps.Count; i++)
        {
            if (steps[i]?.list is { Count: > 0 } list)
            {
                return list;
            }
        }

        return null;
    }

    private static long RoundToTwoFigures(long value)
    {
        var unit = 1L;
        while (value / unit >= 100)
        {
            unit *= 10;
        }

        return Math.Max(1, value / unit) * unit;
    }

    /// <summary>The sound of a winning pick, from the stage's sound component when it has one.</summary>
    public virtual void PlaySoundWin() => GetComponent<BonusGamePlaySound>()?.PlaySoundWin();

    /// <summary>The sound of a losing pick.</summary>
    public virtual void PlaySoundLoose() => GetComponent<BonusGamePlaySound>()?.PlaySoundLoose();

    /// <summary>The sound after the decoys.</summary>
    public virtual void PlaySoundRest() => GetComponent<BonusGamePlaySound>()?.PlaySoundRest();

    /// <summary>The server's record fits the stage: a record with at least one step and a finite, non-negative value.</summary>
    public virtual bool CheckRecord(BonusGameMapper? record) =>
        record is { gamePlay.Count: > 0 } && double.IsFinite(record.multiplier) && record.multiplier >= 0;

    /// <summary>The stage's win from the record: the server's value times the total bet.</summary>
    public virtual long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Round(record.multiplier * totalBet);
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }

    /// <summary>The record's multiplier times the total bet with the fraction dropped, as the stages that cut rather than round show it.</summary>
    public static long TruncatedWin(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(record.multiplier * totalBet);
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }

    protected override void Start() => BeginStage();

    /// <summary>
    /// Registers the stage, reads the total bet and checks the server's record, ending at once on one that does not
    /// fit. A stage shown again and again inside the slot scene calls it each time it is shown.
    /// </summary>
    protected void BeginStage()
    {
        _instance = this;
        EndedOnEntry = false;
        GreenPreloader.HideGreenPreloader();
        var slot = ModelContainer.Instance?.Slot;
        var record = slot?.BonusGame;
        TotalBet = slot?.TotalBet ?? 0;
        if (!CheckRecord(record))
        {
            // A record the stage cannot show must not leave the player in a scene with nothing to tap.
            Log.Warning("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
            EndedOnEntry = true;
            EndOnEntry(record is null ? 0 : WinFromRecord(record, slot!.TotalBet));
            return;
        }

        StageWin = WinFromRecord(record!, slot!.TotalBet);
    }

    /// <summary>A record that does not fit ends the stage at once with the server's amount; the base shows the common finish popup.</summary>
    protected virtual void EndOnEntry(long win) => BonusStageEnd.ShowFinishPopup(win);

    private static bool ReportsAnimationEnd(Animator animator) =>
        animator.HasController && (animator.GetBehaviour<OnBgObjectAnimateEnd>() is not null || animator.GetBehaviour<BGObjectAnimationOver>() is not null);

    private GameObject? FindLabel(GameObject objectNode)
    {
        GameObject? found = null;
        var transform = objectNode.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.Name == WinLabelTag || child.Tag == WinLabelTag)
            {
                found = child;
            }
        }

        return found;
    }
}
