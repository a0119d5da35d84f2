using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>
/// An animal stage of the Tarzan bonus game: after the camera's pan over the animals the player taps one; it shows the
/// keys the fight wins (the server's count, whichever animal is tapped), the others then show the server's other
/// counts greyed, in their order. After a shaded cut Tarzan fights the animal, another cut shows his win, and the next
/// stage loads. A record without the stage's keys and four other counts ends the bonus at once with the server's total.
/// </summary>
public abstract class TarzanStage : BonusGameBase
{
    /// <summary>Values shown in a stage: the keys won and four others.</summary>
    public const int MaxKeys = 5;

    /// <summary>Seconds the picked animal takes to show its keys, before the others show theirs.</summary>
    public const float PickSeconds = 0.5f;

    /// <summary>Seconds every value stays in sight before the fight.</summary>
    public const float ShowAllSeconds = 2f;

    /// <summary>Seconds from the end of the fight's sequence to the next stage.</summary>
    public const float NextStageSeconds = 2f;

    /// <summary>Seconds from the fight's start to the shade's first fall.</summary>
    public const float DelayForStart = 0.5f;

    /// <summary>Seconds of one fade of the shade.</summary>
    public const float SpeedChangeSteps = 0.5f;

    /// <summary>Seconds the fight is shown.</summary>
    public const float FightSeconds = 1.5f;

    /// <summary>Seconds from Tarzan's win coming in to the stage's end.</summary>
    public const float DelayForWinLabel = 0.2f;

    /// <summary>The shade clear.</summary>
    public static readonly Color BeginColor = new(0f, 0f, 0f, 0f);

    /// <summary>The shade black.</summary>
    public static readonly Color EndColor = new(0f, 0f, 0f, 1f);

    private readonly Action _firstObjectAnimationEnd;
    private readonly Action _createAnimation;
    private readonly Action _nextStage;
    private Queue<long> _winKeys = new();
    private Tween? _cameraIntro;
    private bool _picked;
    private bool _fightStarted;

    protected TarzanStage()
    {
        _firstObjectAnimationEnd = OnFirstObjectAnimationEnd;
        _createAnimation = CreateAnimation;
        _nextStage = () => NextStageOnce(NumberNextState);
    }

    /// <summary>The record's fight the stage shows.</summary>
    public int IndexBonusData { get; set; }

    /// <summary>The stage loaded next.</summary>
    public int NumberNextState { get; set; }

    /// <summary>The stage's three steps: the pick, the fight, Tarzan's win.</summary>
    public List<GameObject> Steps { get; } = [];

    /// <summary>The backdrop of each step.</summary>
    public List<Sprite> Backgrounds { get; } = [];

    /// <summary>The backdrop.</summary>
    public Image? BackgroundRenderer { get; set; }

    /// <summary>The full-screen shade of the cuts.</summary>
    public Image? ShadeRenderer { get; set; }

    /// <summary>The five animals, in their row's order.</summary>
    public List<AnimalItem> AnimalItems { get; } = [];

    /// <summary>The stage's camera.</summary>
    public StageCamera? CameraController { get; set; }

    /// <summary>The splash over the tapped animal's keys.</summary>
    public RectTransform? SplashFx { get; set; }

    /// <summary>The keys won, shown once the animal is tapped.</summary>
    public Text? KeysLabel { get; set; }

    /// <summary>The step in sight: 0 the pick, 1 the fight, 2 Tarzan's win.</summary>
    public int CurrentStep { get; private set; }

    /// <summary>The tapped animal, or −1.</summary>
    public int PickedIndex { get; private set; } = -1;

    /// <summary>The camera's first pan plays; taps wait for its end.</summary>
    public bool IsIntroPlaying => _cameraIntro is { IsActive: true, IsComplete: false };

    /// <summary>The values still to show.</summary>
    public IReadOnlyCollection<long> WinKeys => _winKeys;

    public override bool CheckRecord(BonusGameMapper? record) => TarzanBonusRecord.FitsFight(record, IndexBonusData, MaxKeys - 1);

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TarzanBonusRecord.Total(record, totalBet);

    /// <summary>The keys of the stage's fight, then the other animals' counts, in the order they show.</summary>
    public void InitializeGame()
    {
        var record = TarzanBonusRecord.Current;
        Log.Debug("[TarzanStage] " + IndexBonusData.ToString(CultureInfo.InvariantCulture) + " " + (record?.gamePlay?.Count ?? 0).ToString(CultureInfo.InvariantCulture));
        StageWin = TarzanBonusRecord.Keys(record, IndexBonusData);
        _winKeys = TarzanBonusRecord.FightValues(record, IndexBonusData);
    }

    /// <summary>Every animal back to its unseen values.</summary>
    public void ResetAnimalItems()
    {
        for (var i = 0; i < AnimalItems.Count; i++)
        {
            AnimalItems[i].ResetItem();
        }
    }

    /// <summary>A tap on an animal: taken once the camera's pan is over, the first one only.</summary>
    public void OnAnimalClick(int index)
    {
        if (EndedOnEntry || IsIntroPlaying || PopupsManager.IsPopupShown)
        {
            return;
        }

        OnActivateAnimal(index);
    }

    /// <summary>The first pick: the animal shows the fight's keys, the splash and the animal's sound; the others follow.</summary>
    public void OnActivateAnimal(int index)
    {
        if (_picked || index < 0 || index >= AnimalItems.Count || _winKeys.Count == 0)
        {
            return;
        }

        _picked = true;
        PickedIndex = index;
        Instructions?.SetActive(false);
        var animal = AnimalItems[index];
        animal.ActivateItem(_winKeys.Dequeue(), PickSeconds);
        KeysLabel?.SetText("KEYS: " + StageWin.ToString(CultureInfo.InvariantCulture));
        if (SplashFx is { } splash && animal.WinKeys is { } label)
        {
            splash.Transform.Position = label.Transform.Position;
            splash.GameObject.SetActive(true);
            splash.LocalScale = new Vector3(0.3f, 0.3f, 1f);
            splash.TweenScale(Vector3.One, PickSeconds).SetEase(Ease.OutBack).SetLink(this);
        }

        OnActivateAnimaSound();
        Tween.DelayedCall(PickSeconds, _firstObjectAnimationEnd, this);
    }

    /// <summary>The other animals show the counts they would have won, greyed, in their order; the fight follows.</summary>
    public override void OnFirstObjectAnimationEnd()
    {
        for (var i = 0; i < AnimalItems.Count; i++)
        {
            var animal = AnimalItems[i];
            if (animal.IsActivated)
            {
                continue;
            }

            animal.SetLooseState();
            animal.ActivateItem(_winKeys.Count > 0 ? _winKeys.Dequeue() : 0, PickSeconds);
        }

        Tween.DelayedCall(ShowAllSeconds, _createAnimation, this);
    }

    /// <summary>The fight and Tarzan's win, each behind a shaded cut, then the stage's end.</summary>
    public void CreateAnimation()
    {
        if (_fightStarted)
        {
            return;
        }

        _fightStarted = true;
        if (IsIntroPlaying)
        {
            _cameraIntro!.Kill();
        }

        if (ShadeRenderer is { } shade)
        {
            shade.Color = BeginColor;
            shade.GameObject.SetActive(true);
        }

        var sequence = Tween.Sequence();
        AppendShade(sequence, ShadeRenderer, EndColor);
        sequence.AppendInterval(0.001f).AppendCallback(() => ActivateStep(0, 1));
        sequence.AppendInterval(0.04f).AppendCallback(CameraIntroAnimation2);
        AppendShade(sequence, ShadeRenderer, BeginColor);
        sequence.AppendInterval(FightSeconds);
        AppendShade(sequence, ShadeRenderer, EndColor);
        sequence.AppendInterval(0.001f).AppendCallback(() => ActivateStep(1, 2));
        sequence.AppendInterval(0.04f).AppendCallback(CameraIntroAnimation3);
        AppendShade(sequence, ShadeRenderer, BeginColor);
        sequence.AppendInterval(DelayForWinLabel + 0.001f).AppendCallback(GameOver);
        sequence.SetDelay(DelayForStart).SetLink(this);
    }

    /// <summary>The next stage two seconds later.</summary>
    public override void GameOver() => Tween.DelayedCall(NextStageSeconds, _nextStage, this);

    /// <summary>Shows or hides step <paramref name="index"/>.</summary>
    public void SetStateStep(int index, bool state)
    {
        if (index >= 0 && index < Steps.Count)
        {
            Steps[index].SetActive(state);
        }
    }

    /// <summary>Hides step <paramref name="last"/>, shows step <paramref name="next"/> on its backdrop.</summary>
    public void ActivateStep(int last, int next)
    {
        SetStateStep(last, false);
        SetStateStep(next, true);
        CurrentStep = next;
        SplashFx?.GameObject.SetActive(false);
        if (BackgroundRenderer is { } background && next >= 0 && next < Backgrounds.Count)
        {
            background.Sprite = Backgrounds[next];
        }
    }

    /// <summary>The camera's pan over the animals as they arrive; taps wait for its end.</summary>
    protected abstract Tween CameraIntroAnimation1();

    /// <summary>The camera's move into the fight.</summary>
    protected abstract void CameraIntroAnimation2();

    /// <summary>The camera's move out over Tarzan's win.</summary>
    protected abstract void CameraIntroAnimation3();

    /// <summary>Tarzan's win shot: close on <paramref name="from"/>, then out to the whole stage, with his cry.</summary>
    protected void WinShot(Vector2 from)
    {
        TarzanBGSoundController.Play(static s => s.TarzanWinFight);
        if (CameraController is not { } camera)
        {
            return;
        }

        camera.Size = 4f;
        camera.ZoomTo(StageCamera.ReferenceSize, 2f).SetDelay(0.2f);
        camera.Position = from;
        camera.MoveTo(Vector2.Zero, 2f).SetDelay(0.2f);
    }

    /// <summary>The tapped animal's sound.</summary>
    protected abstract void OnActivateAnimaSound();

    protected override void Start()
    {
        base.Start();
        for (var i = 0; i < AnimalItems.Count; i++)
        {
            var index = i;
            AnimalItems[i].Button?.OnClick.AddListener(() => OnAnimalClick(index));
        }

        if (EndedOnEntry)
        {
            return;
        }

        ResetAnimalItems();
        InitializeGame();
        SplashFx?.GameObject.SetActive(false);
        _cameraIntro = CameraIntroAnimation1();
    }

    protected override void OnDestroy()
    {
        AnimalItems.Clear();
        Steps.Clear();
        Backgrounds.Clear();
        _cameraIntro = null;
    }

    /// <summary>Appends one fade of the shade to <paramref name="colour"/>, or the fade's time without a shade.</summary>
    public static void AppendShade(Sequence sequence, Image? shadeRenderer, Color colour)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        if (shadeRenderer is { } shade)
        {
            sequence.Append(shade.TweenColor(colour, SpeedChangeSteps));
        }
        else
        {
            sequence.AppendInterval(SpeedChangeSteps);
        }
    }
}
