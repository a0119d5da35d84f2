/*
 * Runs the dog-picking half of the bonus game against a record that already holds the outcome: a
 * press only decides which dog shows the next step's value. Start resets the static progress,
 * which outlives the scene, and checks the record. An accepted press pays one step and moves
 * CurrentStep on; a paying one also sends the dog to the pack. The end step reveals the dogs left
 * and loads the second stage, which continues from the same CurrentStep and TotalWin.
 */
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>The first Dogs stage: the player picks dogs for the sled pack until the pick that ends the stage.</summary>
public sealed class DogsBGStage1 : DogsBGStage<DogModel>
{
    public const string StartTipText = "Build the best pack of dogs";
    public const string GoodDogText = "You have chosen a good dog";
    public const string LeaderDogText = "You have chosen the leader";

    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private static readonly WaitForSeconds VoiceWait = new(2f);
    private static readonly WaitForSeconds LoadWait = new(3f);
    private double _leaderValue;

    /// <summary>Presses wait while a picked dog joins the pack.</summary>
    public static bool IsClickBlocked { get; set; }

    public SelectedDogsController? SelectedDogsController { get; set; }

    public GameObject? MainLine { get; set; }

    public Animator? TopAnimator { get; set; }

    public override void OnModelClick(DogModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (IsClickBlocked || HasFinished || model.HasSelected || DogsBonusRecord.Step(Record, CurrentStep) is not { } step)
        {
            return;
        }

        HasFinished = step.value == DogsBonusRecord.StageEnd;
        var reward = DogsBonusRecord.Pay(step.value, TotalBet);
        // Both arguments are evaluated here, before TotalWin grows, so the later count starts from
        // the old total.
        StartRoutine(CountLater(TotalWin, TotalWin + reward));
        TotalWin += reward;
        model.ShowReward(reward);
        var leader = step.value == _leaderValue;
        SetTip(leader ? LeaderDogText : GoodDogText);
        if (reward < 1)
        {
            DogsBGSoundController.Instance?.PlayNextSound();
        }
        else
        {
            IsClickBlocked = true;
            StartRoutine(JoinLater(model.DogTemplate, leader));
        }

        if (HasFinished)
        {
            // The reveal reads the list at CurrentStep, so it must run before the increment below.
            ShowOtherModels();
        }

        CurrentStep++;
    }

    public override void ShowOtherModels()
    {
        base.ShowOtherModels();
        StartRoutine(RunAndLeave());
    }

    /// <summary>
    /// Checks the stone steps too, so a record the second stage could not play ends before the
    /// first pick.
    /// </summary>
    protected override bool Fits(BonusGameMapper? record) =>
        DogsBonusRecord.FitsDogs(record, ModelList.Count, DogsBonusSceneBuilder.Stones);

    protected override void Start()
    {
        CurrentStep = 0;
        SelectedDogDictionary.Clear();
        TotalWin = 0;
        IsClickBlocked = false;
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var first = DogsBonusRecord.Step(Record, 0)!;
        first.list!.Sort();
        // After the ascending sort the last entry is the largest: a list of 2, 5, 3 with a value
        // of 4 gives 5, and the pick worth 5 is the leader.
        _leaderValue = Math.Max(first.list[^1], first.value);
        SetTip(StartTipText);
    }

    private IEnumerator CountLater(long from, long to)
    {
        yield return HalfSecond;
        AddWin(from, to);
    }

    private IEnumerator JoinLater(DogTemplate? dog, bool leader)
    {
        yield return HalfSecond;
        if (dog is null || SelectedDogsController is null || !SelectedDogDictionary.TryAdd(dog, leader))
        {
            // No figure joins here, so the block set by the press is lifted, or no dog could be
            // pressed again.
            IsClickBlocked = false;
            yield break;
        }

        SelectedDogsController.AddDog(dog, leader, true);
        MainLine?.SetActive(true);
    }

    private IEnumerator RunAndLeave()
    {
        yield return VoiceWait;
        DogsBGSoundController.Instance?.PlayDogsVoiceSound();
        SelectedDogsController?.Move();
        SceneAnimator.Trigger(TopAnimator, "Move");
        yield return LoadWait;
        LoadLevelSystem.LoadLevelSync(SlotManager.GetBonusStageScene(2));
    }
}
