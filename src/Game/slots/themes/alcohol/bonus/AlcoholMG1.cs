using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Alcohol.Bonus;

/// <summary>
/// The Alcohol cocktail bar: two cocktails mixed one after the other, each a glass, up to three bottles poured in
/// coloured layers and a snack, then the finished cocktail. Each pick reveals the value of the server's next step
/// (total bet times the step's whole value, "NEXT" when it pays nothing); the objects not picked reveal the step's
/// decoys. A bottle that pays nothing ends the bottles. The end popup shows the server's total.
/// </summary>
public sealed class AlcoholMG1 : BonusGameBase
{
    /// <summary>The stages in play order: glass, bottles, snack, cocktail shown, twice.</summary>
    public const int StageCount = 8;

    /// <summary>Most bottles a glass takes.</summary>
    public const int MaxBottles = 3;

    /// <summary>Seconds before picks are taken again within a stage.</summary>
    public const float RepickDelay = 0.3f;

    /// <summary>Seconds from the last pick of a stage to its decoys' reveal ending.</summary>
    public const float DecoyDelay = 1f;

    /// <summary>Seconds the objects not picked take to turn grey.</summary>
    public const float GreyOutSeconds = 1f;

    /// <summary>Seconds after the grey-out before the next stage.</summary>
    public const float AfterGreySeconds = 1.5f;

    /// <summary>Seconds a finished cocktail shows, and from the last snack to the second cocktail.</summary>
    public const float CocktailSeconds = 1.9f;

    /// <summary>Seconds before the end popup.</summary>
    public const float PopupDelay = 0.3f;

    /// <summary>Seconds a snack's decoration fades in.</summary>
    public const float DecorFadeSeconds = 0.8f;

    /// <summary>The text of a pick or decoy that pays nothing.</summary>
    public const string NextText = "NEXT";

    private static readonly Color Grey = new(0.45f, 0.45f, 0.45f, 1f);
    private readonly int[] _bottlesPoured = new int[2];
    private readonly List<Image> _greying = [];
    private bool _gameOver;
    private long _serverTotal;

    /// <summary>The running total of the wins shown.</summary>
    public StageWinCounter? RewardText { get; set; }

    /// <summary>The running total; the server's total at the end.</summary>
    public long Reward { get; private set; }

    public int CurrentStageNum { get; private set; } = -1;

    /// <summary>Index of the server's step in use.</summary>
    public int CurrentStageInfo { get; private set; } = -1;

    public int CurrentGlass { get; private set; } = -1;

    public int CurrentSnak { get; private set; } = -1;

    /// <summary>Colour indices of the bottles poured into the glass, in pick order.</summary>
    public List<int> CurrentsBuhlo { get; } = [];

    /// <summary>Picks are taken now.</summary>
    public bool CanClick { get; private set; }

    /// <summary>Picks left in the stage.</summary>
    public int ClicksNum { get; private set; }

    /// <summary>One look of each glass for its move, by glass index.</summary>
    public List<Image> TransparentContent { get; } = [];

    /// <summary>What carries the picked glass to its place in the next stage.</summary>
    public RectTransform? TransparentObj { get; set; }

    public List<CocktailStage> Stages { get; } = [];

    /// <summary>The second cocktail's drink colours by bottle, red, green, blue, alpha from 0 to 255.</summary>
    public List<Vector4> BuhloColorsMan { get; } = [];

    /// <summary>The first cocktail's drink colours by bottle.</summary>
    public List<Vector4> BuhloColorsWoman { get; } = [];

    /// <summary>The panel of the running total, shown at the first win.</summary>
    public GameObject? BottomPanel { get; set; }

    /// <summary>The glass that is moving now.</summary>
    public RectTransform? TepTransparentObj { get; private set; }

    /// <summary>The "Win" texts of the objects of the last glass stage.</summary>
    public List<Text> TempCurrentWinsTexts { get; } = [];

    /// <summary>The end popup has been asked for.</summary>
    public bool HasFinished => _gameOver;

    /// <summary>The "Win" text of a pickable object.</summary>
    public static Text? WinText(Component item) => item?.Transform.Find("Win/Text")?.GameObject.GetComponent<Text>();

    /// <summary>The picture of a pickable object, which greys out.</summary>
    public static Image? PictureOf(Component item) => item?.Transform.Find("Image_but")?.GameObject.GetComponent<Image>();

    /// <summary>
    /// The record fits the bar: finite values, whole lists of finite decoys, and exactly one step per pick the two
    /// cocktails make (a glass, bottles until three or one that pays nothing, a snack, twice).
    /// </summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record))
        {
            return false;
        }

        var steps = record!.gamePlay!;
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i] is not { } step || !double.IsFinite(step.value) || step.value < 0 || (step.list is { } list && !AllFinite(list)))
            {
                return false;
            }
        }

        return Walk(steps, TotalBet, _bottlesPoured) == steps.Count;
    }

    /// <summary>The server's total: the multiplier rounded to a tenth (midpoint away from zero) times the total bet, cut to coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }

    /// <summary>
    /// The picks the two cocktails make over the record: a glass, bottles until three or one worth under a coin at the
    /// total bet, a snack, twice; <paramref name="poured"/> gets each cocktail's paying bottles. -1 when the record ends first.
    /// </summary>
    public static int Walk(List<BonusGameplay> steps, long totalBet, int[] poured)
    {
        ArgumentNullException.ThrowIfNull(steps);
        ArgumentNullException.ThrowIfNull(poured);
        var next = 0;
        for (var c = 0; c < 2; c++)
        {
            poured[c] = 0;
            if (++next > steps.Count)
            {
                return -1;
            }

            for (var b = 0; b < MaxBottles; b++)
            {
                if (next >= steps.Count)
                {
                    return -1;
                }

                if (Coins(steps[next++].value, totalBet) < 1)
                {
                    break;
                }

                poured[c]++;
            }

            if (++next > steps.Count)
            {
                return -1;
            }
        }

        return next;
    }

    /// <summary>The coins of a server value: its whole part times the total bet.</summary>
    public static long Coins(double value, long totalBet)
    {
        if (!double.IsFinite(value) || value <= 0)
        {
            return 0;
        }

        var coins = Math.Truncate(value) * totalBet;
        return coins >= long.MaxValue / 2 ? long.MaxValue / 2 : (long)coins;
    }

    /// <summary>Starts a stage: its objects, the picked glass as it stands, the snack's decoration, and its step.</summary>
    public void StartStage(int stage)
    {
        if (stage < 0 || stage >= Stages.Count)
        {
            return;
        }

        CurrentStageNum = stage;
        var current = Stages[stage];
        Objects.Clear();
        for (var i = 0; i < current.ObjectAnimators.Count; i++)
        {
            Objects.Add(current.ObjectAnimators[i].GameObject);
            if (PictureOf(current.ObjectAnimators[i]) is { } picture)
            {
                picture.Color = Color.White;
            }
        }

        if (stage is 0 or 4)
        {
            TempCurrentWinsTexts.Clear();
            for (var i = 0; i < current.ObjectAnimators.Count; i++)
            {
                if (WinText(current.ObjectAnimators[i]) is { } text)
                {
                    TempCurrentWinsTexts.Add(text);
                }
            }
        }

        current.ContainerObj.SetActive(true);
        if (CurrentGlass >= 0 && CurrentGlass < current.FinGlasses.Count)
        {
            for (var i = 0; i < current.FinGlasses.Count; i++)
            {
                current.FinGlasses[i].GlassObj.GameObject.SetActive(i == CurrentGlass);
            }

            var glass = current.FinGlasses[CurrentGlass];
            glass.Empty();
            if (stage is 1 or 5)
            {
                SceneAnimator.SetBool(glass.AnimatorGlass, "isActiveStage", true);
                glass.ReadyForLayers = _bottlesPoured[stage / 4];
            }
            else
            {
                SceneAnimator.SetBool(glass.AnimatorGlass, "isActiveStage", false);
                var palette = stage < 5 ? BuhloColorsWoman : BuhloColorsMan;
                for (var k = 0; k < CurrentsBuhlo.Count; k++)
                {
                    if (CurrentsBuhlo[k] >= 0 && CurrentsBuhlo[k] < palette.Count)
                    {
                        glass.Pour(k, palette[CurrentsBuhlo[k]]);
                    }
                }
            }

            if (CurrentSnak >= 0 && CurrentSnak < glass.Decors.Count)
            {
                var decor = glass.Decors[CurrentSnak];
                decor.Color = decor.Color with { A = 0f };
                decor.GameObject.SetActive(true);
                decor.TweenColor(decor.Color with { A = 1f }, DecorFadeSeconds).SetLink(this);
            }
        }

        if (stage == 3)
        {
            AlcoholBGSoundController.Instance?.PlayCocktailDone();
            Tween.DelayedCall(CocktailSeconds, NextStage, this, ignoreTimeScale: true);
            return;
        }

        CanClick = true;
        current.LoosePositions.Clear();
        LoadStep(CurrentStageInfo, current);
    }

    /// <summary>A pick of one of the stage's objects, while picks are taken.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (!CanClick || ClicksNum <= 0 || _gameOver || CurrentStageNum < 0 || CurrentStageNum >= Stages.Count || CurrentStageNum is 3 or 7)
        {
            return;
        }

        var stage = Stages[CurrentStageNum];
        var index = IndexOf(stage.ObjectAnimators, picked);
        if (index < 0)
        {
            return;
        }

        var item = stage.ObjectAnimators[index];
        if (item.GetComponent<Button>() is { } button)
        {
            button.Interactable = false;
        }

        CanClick = false;
        ClicksNum--;
        var stageNum = CurrentStageNum;
        if (stageNum is 0 or 4)
        {
            CurrentGlass = index;
        }
        else if (stageNum is 2 or 6)
        {
            CurrentSnak = index;
        }

        if (stageNum is 1 or 5 && StageWin >= 1 && CurrentsBuhlo.Count < MaxBottles)
        {
            CurrentsBuhlo.Add(stage.AllObjects.IndexOf(item));
            AlcoholBGSoundController.Instance?.PlayBottle(CurrentsBuhlo.Count);
            if (CurrentGlass >= 0 && CurrentGlass < stage.FinGlasses.Count)
            {
                var glass = stage.FinGlasses[CurrentGlass];
                SceneAnimator.Trigger(glass.AnimatorGlass, "isAdded");
                var palette = stageNum < 5 ? BuhloColorsWoman : BuhloColorsMan;
                var colour = CurrentsBuhlo[^1];
                if (colour >= 0 && colour < palette.Count)
                {
                    glass.Pour(CurrentsBuhlo.Count - 1, palette[colour]);
                }
            }
        }

        if (stageNum is 0 or 4)
        {
            CarryGlass(item);
        }

        PlayWin(item);
        var text = WinText(item);
        if (StageWin < 1)
        {
            ClicksNum = 0;
            text?.SetText(NextText);
            AlcoholBGSoundController.Instance?.PlayBottleNextStep();
        }
        else
        {
            text?.SetText(WinFormatHelper.Format(StageWin, true, 1_000_000));
            BottomPanel?.SetActive(true);
            RewardText?.Count(Reward, Reward + StageWin, 1f);
            Reward += StageWin;
            if (stageNum is 0 or 4)
            {
                AlcoholBGSoundController.Instance?.PlayChooseGlass();
            }
            else if (stageNum is 2 or 6)
            {
                AlcoholBGSoundController.Instance?.PlayEating();
            }
        }

        if (text is not null)
        {
            text.Color = CWinLabel;
            text.GameObject.SetActive(true);
        }

        stage.ObjectAnimators.RemoveAt(index);
        Objects.Remove(item.GameObject);
        if (ClicksNum > 0)
        {
            Tween.DelayedCall(RepickDelay, () => CanClick = true, this, ignoreTimeScale: true);
        }
        else
        {
            ShowDecoys(stage);
            Tween.DelayedCall(DecoyDelay, OnFirstObjectAnimationEnd, this, ignoreTimeScale: true);
        }

        if (stageNum == 6)
        {
            Tween.DelayedCall(CocktailSeconds, NextStage, this, ignoreTimeScale: true);
        }

        if (stageNum is 0 or 1 or 2 or 4 or 5)
        {
            IncreaseGameStep();
        }
    }

    /// <summary>The next step serves the next pick, when the record has one.</summary>
    public void IncreaseGameStep()
    {
        var steps = ModelContainer.Instance?.Slot.BonusGame?.gamePlay;
        if (steps is null || CurrentStageInfo + 1 >= steps.Count)
        {
            return;
        }

        CurrentStageInfo++;
        if (CurrentStageNum >= 0 && CurrentStageNum < Stages.Count)
        {
            LoadStep(CurrentStageInfo, Stages[CurrentStageNum]);
        }
    }

    /// <summary>The objects not picked lose and turn grey, then the next stage.</summary>
    public override void OnFirstObjectAnimationEnd()
    {
        if (CurrentStageNum < 0 || CurrentStageNum >= Stages.Count)
        {
            return;
        }

        var stage = Stages[CurrentStageNum];
        _greying.Clear();
        for (var i = 0; i < stage.ObjectAnimators.Count; i++)
        {
            SceneAnimator.Trigger(stage.ObjectAnimators[i], "PlayLoose");
            if (PictureOf(stage.ObjectAnimators[i]) is { } picture)
            {
                _greying.Add(picture);
            }
        }

        StartRoutine(DelayAfterChoose());
    }

    /// <summary>Goes on from the current stage: the next one, the second cocktail, or the end with the server's total.</summary>
    public void NextStage()
    {
        if (_gameOver || CurrentStageNum < 0 || CurrentStageNum >= Stages.Count)
        {
            return;
        }

        var stage = CurrentStageNum;
        switch (stage)
        {
            case 0 or 4:
                var target = Stages[stage + 1];
                TransparentObj?.GameObject.SetActive(false);
                if (CurrentGlass >= 0 && CurrentGlass < target.FinGlasses.Count && TransparentObj is { } carrier)
                {
                    var glass = target.FinGlasses[CurrentGlass].GlassObj;
                    glass.AnchoredPosition = carrier.AnchoredPosition;
                    glass.LocalScale = carrier.LocalScale;
                    TepTransparentObj = glass;
                }

                ClicksNum = MaxBottles;
                Stages[stage].ContainerObj.SetActive(false);
                StartStage(stage + 1);
                break;
            case 1 or 2 or 5:
                ClicksNum = 1;
                Stages[stage].ContainerObj.SetActive(false);
                StartStage(stage + 1);
                break;
            case 3:
                CurrentGlass = -1;
                CurrentSnak = -1;
                CurrentsBuhlo.Clear();
                ClicksNum = 1;
                Stages[3].ContainerObj.SetActive(false);
                StartStage(4);
                break;
            case 6:
                Stages[6].ContainerObj.SetActive(false);
                AlcoholBGSoundController.Instance?.PlayCocktailDone();
                ClicksNum = 0;
                StartStage(7);
                break;
            default:
                Reward = _serverTotal;
                GameOver();
                break;
        }
    }

    /// <summary>The end popup with the server's total, once, a moment after the last cocktail.</summary>
    public override void GameOver()
    {
        if (_gameOver)
        {
            return;
        }

        _gameOver = true;
        CanClick = false;
        var total = Reward;
        Tween.DelayedCall(PopupDelay, () => BonusStageEnd.ShowFinishPopup(total), this, ignoreTimeScale: true);
    }

    protected override void Start()
    {
        base.Start();
        _serverTotal = StageWin;
        RewardText?.Clear();
        BottomPanel?.SetActive(false);
        for (var s = 0; s < Stages.Count; s++)
        {
            Stages[s].ContainerObj.SetActive(false);
            for (var g = 0; g < Stages[s].FinGlasses.Count; g++)
            {
                Stages[s].FinGlasses[g].Empty();
                Stages[s].FinGlasses[g].GlassObj.GameObject.SetActive(false);
            }
        }

        TransparentObj?.GameObject.SetActive(false);
        if (EndedOnEntry || Stages.Count < StageCount)
        {
            if (!EndedOnEntry)
            {
                Log.Warning("[AlcoholMG1] The bar has fewer stages than it plays; it ends at once");
                BonusStageEnd.ShowFinishPopup(_serverTotal);
            }

            _gameOver = true;
            return;
        }

        StageWin = 0;
        CurrentStageNum = 0;
        CurrentStageInfo = 0;
        ClicksNum = 1;
        StartStage(0);
    }

    private static bool AllFinite(List<double> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!double.IsFinite(list[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static int IndexOf(List<Animator> items, GameObject picked)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].GameObject == picked)
            {
                return i;
            }
        }

        return -1;
    }

    // The step's value and decoys at the total bet; a step past the record's end is not loaded.
    private void LoadStep(int index, CocktailStage stage)
    {
        var steps = ModelContainer.Instance?.Slot.BonusGame?.gamePlay;
        if (steps is null || index < 0 || index >= steps.Count || steps[index] is not { } step)
        {
            return;
        }

        StageWin = Coins(step.value, TotalBet);
        stage.LoosePositions.Clear();
        if (step.list is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                stage.LoosePositions.Add(Coins(list[i], TotalBet));
            }
        }
    }

    private void ShowDecoys(CocktailStage stage)
    {
        for (var i = 0; i < stage.ObjectAnimators.Count && i < stage.LoosePositions.Count; i++)
        {
            if (WinText(stage.ObjectAnimators[i]) is not { } text)
            {
                continue;
            }

            var decoy = stage.LoosePositions[i];
            text.SetText(decoy < 1 ? NextText : WinFormatHelper.Format(decoy, true, 1_000_000));
            text.Color = CLooseLabel;
            text.GameObject.SetActive(true);
        }
    }

    private void PlayWin(Animator item)
    {
        SceneAnimator.Trigger(item, "PlayWin");
        item.Transform.TweenPunchScale(new Vector3(0.15f, 0.15f, 0f), 0.6f).SetLink(this);
    }

    // The picked glass's look leaves the bar for the middle, where the next stage's glass takes its place.
    private void CarryGlass(Animator item)
    {
        if (PictureOf(item) is { } picture)
        {
            picture.GameObject.SetActive(false);
        }

        if (TransparentObj is not { } carrier || item.GameObject.RectTransform is not { } from)
        {
            return;
        }

        carrier.AnchoredPosition = from.AnchoredPosition;
        for (var i = 0; i < TransparentContent.Count; i++)
        {
            TransparentContent[i].GameObject.SetActive(i == CurrentGlass);
        }

        carrier.GameObject.SetActive(true);
        carrier.LocalScale = Vector3.One;
        TepTransparentObj = carrier;
        StartRoutine(TransparentMove(CurrentStageNum + 1));
    }

    private IEnumerator TransparentMove(int targetStage)
    {
        for (var waited = 0f; waited < 2.5f; waited += Time.DeltaTime)
        {
            yield return null;
        }

        var alphas = new float[TempCurrentWinsTexts.Count];
        for (var i = 0; i < alphas.Length; i++)
        {
            alphas[i] = TempCurrentWinsTexts[i].Color.A;
        }

        Tween.DelayedCall(0.2f, static () => AlcoholBGSoundController.Instance?.PlayGlassMoveToCenter(), this);
        for (var faded = 0f; faded < 0.5f; faded += Time.DeltaTime)
        {
            for (var i = 0; i < alphas.Length; i++)
            {
                var text = TempCurrentWinsTexts[i];
                text.Color = text.Color with { A = MathF.Max(0f, text.Color.A - (alphas[i] / 30f)) };
            }

            yield return null;
        }

        if (targetStage >= Stages.Count || CurrentGlass < 0 || CurrentGlass >= Stages[targetStage].FinGlasses.Count || TepTransparentObj is null)
        {
            yield break;
        }

        var start = TepTransparentObj.AnchoredPosition;
        var end = Stages[targetStage].FinGlasses[CurrentGlass].GlassObj.AnchoredPosition;
        for (var t = 1f; t > 0f;)
        {
            t = MathF.Max(0f, t - (Time.DeltaTime * 1.3f));
            var moving = TepTransparentObj;
            if (moving is null)
            {
                yield break;
            }

            moving.LocalScale += new Vector3(0.005f, 0.005f, 0f);
            moving.AnchoredPosition = Vector2.Lerp(end, start, t);
            yield return null;
        }

        for (var waited = 0f; waited < 0.5f; waited += Time.DeltaTime)
        {
            yield return null;
        }

        // The scale shrinks back to 1 within a bounded number of frames.
        for (var frame = 0; frame < 1000 && TepTransparentObj is { } glass && glass.LocalScale.X > 1f; frame++)
        {
            glass.LocalScale -= new Vector3(0.01f, 0.01f, 0f);
            yield return null;
        }

        if (TepTransparentObj is { } rested)
        {
            rested.LocalScale = Vector3.One;
        }
    }

    private IEnumerator DelayAfterChoose()
    {
        for (var t = 1f; t > 0f; t -= Time.DeltaTime)
        {
            SetGrey(1f - t);
            yield return null;
        }

        SetGrey(1f);
        for (var waited = 0f; waited < AfterGreySeconds; waited += Time.DeltaTime)
        {
            yield return null;
        }

        NextStage();
    }

    private void SetGrey(float amount)
    {
        var colour = Color.Lerp(Color.White, Grey, Math.Clamp(amount, 0f, 1f));
        for (var i = 0; i < _greying.Count; i++)
        {
            _greying[i].Color = colour;
        }
    }
}
