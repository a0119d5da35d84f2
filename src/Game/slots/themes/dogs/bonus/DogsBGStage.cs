using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>A Dogs stage: its pickable objects wired to its pick handler, the tip, the total and the reveal of the objects left.</summary>
public abstract class DogsBGStage<T> : AbstractDogsBGStage
    where T : BonusGameModel<T>
{
    private readonly Action<T> _click;

    protected DogsBGStage() => _click = OnModelClick;

    public Text? Tip { get; set; }

    public GameObject? TotalWinObject { get; set; }

    public StageWinCounter? TotalWinText { get; set; }

    /// <summary>The pickable objects in the scene's order.</summary>
    public List<T> ModelList { get; } = [];

    public long TotalBet { get; protected set; }

    public bool HasFinished { get; protected set; }

    protected static BonusGameMapper? Record => ModelContainer.Instance?.Slot.BonusGame;

    public abstract void OnModelClick(T model);

    /// <summary>The objects not picked show, in order, what the current step's list says they held.</summary>
    public virtual void ShowOtherModels()
    {
        var list = DogsBonusRecord.Step(Record, CurrentStep)?.list;
        if (list is null)
        {
            return;
        }

        var j = 0;
        for (var i = 0; i < ModelList.Count && j < list.Count; i++)
        {
            if (!ModelList[i].HasSelected)
            {
                ModelList[i].ShowFailedReward(DogsBonusRecord.Pay(list[j], TotalBet));
                j++;
            }
        }
    }

    /// <summary>Counts the total from one value to another over a second.</summary>
    public void AddWin(long from, long to)
    {
        TotalWinObject?.SetActive(true);
        TotalWinText?.Count(from, to, 1f);
    }

    public void SetTip(string tip) => Tip?.SetText(tip);

    /// <summary>Whether the record fits what is left of the bonus game from this stage on.</summary>
    protected abstract bool Fits(BonusGameMapper? record);

    protected override void Start()
    {
        base.Start();
        GreenPreloader.HideGreenPreloader();
        TotalBet = ModelContainer.Instance?.Slot.TotalBet ?? 0;
        foreach (var model in ModelList)
        {
            model.OnModelClick = _click;
        }

        if (!Fits(Record))
        {
            EndOnEntry();
        }
    }

    /// <summary>The end popup with the record's total: the total bet times the multiplier's whole part.</summary>
    protected void ShowFinishPopup() => BonusStageEnd.ShowFinishPopup(DogsBonusRecord.Pay(Record?.multiplier ?? 0, TotalBet));

    // A record the stage cannot play must not leave the player in a scene with nothing to pick.
    private void EndOnEntry()
    {
        Log.Warning("[" + GetType().Name + "] The bonus record does not fit the stage; it ends at once");
        EndedOnEntry = true;
        HasFinished = true;
        ShowFinishPopup();
    }
}
