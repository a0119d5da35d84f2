/*
 * Plays the stone half of the bonus game from the step, total and pack the first stage left in
 * static state. A press drives the sleigh to the stone, shows the current step's value there and
 * adds its pay. Play goes on while a further step exists and the current list holds a positive
 * value. Otherwise Finish reveals the untouched stones and opens the popup, whose amount comes
 * from the record's multiplier and not from TotalWin.
 */
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>The second Dogs stage: the pack pulls the sleigh to the stones the player picks, until a step leaves nothing to win.</summary>
public sealed class DogsBGStage2 : DogsBGStage<StoneModel>
{
    private static readonly WaitForSeconds GoldWait = new(1.3f);
    private static readonly WaitForSeconds CountWait = new(0.2f);
    private static readonly WaitForSeconds RevealWait = new(2f);
    private static readonly WaitForSeconds OpenSoundWait = new(0.3f);
    private static readonly WaitForSeconds PopupAfterEmptyWait = new(1.7f);
    private static readonly WaitForSeconds PopupWait = new(3.7f);
    private int _startIndex;

    public SelectedDogsController? SelectedDogsController { get; set; }

    public Animator? SleighAnimator { get; set; }

    public GameObject? Sleigh { get; set; }

    public AudioSource? WindSource { get; set; }

    /// <summary>The stone the sleigh stands at.</summary>
    public int StartIndex => _startIndex;

    public override void OnModelClick(StoneModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (HasFinished || model.HasSelected || DogsBonusRecord.Step(Record, CurrentStep) is not { } step)
        {
            return;
        }

        // The sleigh starts at stone 0, so pressing that stone first moves nothing. Ids count from
        // 0 and triggers from 1: stone 2 fires Move3.
        if (model.StoneId != _startIndex)
        {
            _startIndex = model.StoneId;
            SceneAnimator.Trigger(SleighAnimator, "Hide");
            SceneAnimator.Trigger(SleighAnimator, string.Format(CultureInfo.InvariantCulture, "Move{0}", model.StoneId + 1));
            DriveTo(model);
        }

        var reward = DogsBonusRecord.Pay(step.value, TotalBet);
        if (reward > 0)
        {
            StartRoutine(GoldLater(TotalWin, TotalWin + reward));
        }

        TotalWin += reward;
        model.ShowReward(reward);
        var steps = Record!.gamePlay!;
        // With a step to follow, a list of 0, 4 allows another pick, while 0, 0 ends the game.
        // CurrentStep then stays put, because the reveal reads this step's list.
        if (CurrentStep + 1 < steps.Count && DogsBonusRecord.HasPositive(step.list))
        {
            CurrentStep++;
            return;
        }

        HasFinished = true;
        StartRoutine(Finish(step.list is not { Count: > 0 }));
    }

    protected override bool Fits(BonusGameMapper? record) => DogsBonusRecord.FitsStones(record, CurrentStep, ModelList.Count);

    protected override void Start()
    {
        _startIndex = 0;
        base.Start();
        if (WindSource is not null)
        {
            WindSource.Volume = UserSettings.Music ? 1f : 0f;
        }

        if (SelectedDogsController is not null)
        {
            foreach (var (dog, leader) in SelectedDogDictionary)
            {
                SelectedDogsController.AddDog(dog, leader, false);
            }
        }

        Sleigh?.SetActive(true);
        // Counting from the total to itself brings up the hidden panel with what the first stage
        // won.
        AddWin(TotalWin, TotalWin);
    }

    // Without the animations of a drawn scene the sleigh is put beside the stone it drives to.
    private void DriveTo(StoneModel stone)
    {
        if (Sleigh?.GetComponent<RectTransform>() is { } sleigh && stone.GetComponent<RectTransform>() is { } target)
        {
            sleigh.AnchoredPosition = new Vector2(target.AnchoredPosition.X, sleigh.AnchoredPosition.Y);
        }
    }

    private IEnumerator GoldLater(long from, long to)
    {
        yield return GoldWait;
        DogsBGSoundController.Instance?.PlayGoldSound();
        yield return CountWait;
        AddWin(from, to);
    }

    /// <summary>
    /// The popup comes 2 + 0.3 + 3.7 = 6 seconds after the last press, or 4 when the list was
    /// empty, so the last count, done about 2.5 seconds after the press, ends before it.
    /// </summary>
    private IEnumerator Finish(bool emptyList)
    {
        yield return RevealWait;
        ShowOtherModels();
        yield return OpenSoundWait;
        DogsBGSoundController.Instance?.PlayOpenOthersSound();
        yield return emptyList ? PopupAfterEmptyWait : PopupWait;
        ShowFinishPopup();
    }
}
