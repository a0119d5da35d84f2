using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Amorind.Bonus;

/// <summary>
/// The Amorind gift walk: one gift opened per step of the server's record, each showing its value, and each pick moves
/// the cupid one step along the path to the girl; a gift worth nothing ends the walk; five steps play the lovers'
/// finale. At the end the gifts left show, grey, the last step's list, the screen darkens and the finish popup shows
/// the server's multiplier, to a tenth, times the total bet. Nothing is sent from here.
/// </summary>
public sealed class AmorindBonusGame : BonusGameBase
{
    public const float IntroSeconds = 3f;
    public const float IntroHeight = 700f;
    public const float NextPickDelay = 1f;
    public const float ShowUnselectedDelay = 1f;
    public const float CollectDelay = 3f;
    public const float FinaleDelay = 1f;
    public const float HeartDelay = 2.5f;
    public const float BlackScreenSeconds = 2f;
    public const float BlackScreenAlpha = 0.75f;

    /// <summary>The main animator's trigger of the lovers' finale.</summary>
    public static readonly int LoversFinalHash = Animator.StringToHash("LoversFinal");

    private readonly Queue<long> _winPosition = new();
    private readonly Queue<long> _loosePositionList = new();
    private readonly Action _finishGiftAnim;
    private readonly Action _showAllParticles;
    private readonly Action _showUnselected;
    private readonly Action _collect;
    private readonly Action _onFirstObjectAnimationEnd;
    private readonly Action _loversFinal;
    private readonly Action _showHeart;
    private readonly Action _showPopup;
    private int _leftStep;
    private bool _isWin;
    private long _result = 1;
    private bool _sceneIsStart;
    private int _indexOfmaleStep;

    public AmorindBonusGame()
    {
        _finishGiftAnim = FinishGiftAnim;
        _showAllParticles = ShowAllParticles;
        _showUnselected = ShowUnselected;
        _collect = CollectWin;
        _onFirstObjectAnimationEnd = OnFirstObjectAnimationEnd;
        _loversFinal = () => MainAnimator?.SetTrigger(LoversFinalHash);
        _showHeart = ShowHeart;
        _showPopup = () => BonusStageEnd.ShowFinishPopup(StageWin);
    }

    /// <summary>The gifts, each named with its index as its last character.</summary>
    public AmorindGiftItem[] GiftItems { get; set; } = [];

    /// <summary>Where the cupid stands after each step, nearest first.</summary>
    public Vector2[] MaleStepPosition { get; set; } = [];

    public RectTransform? Male { get; set; }

    public float MaleDuration { get; set; } = 0.05f;

    public RectTransform? HeartImg { get; set; }

    public float HeartAnimationDuration { get; set; } = 2f;

    public GameObject? FadeBg { get; set; }

    public Image? BlackScreen { get; set; }

    public Slider? ProgresSlider { get; set; }

    public GameObject? ProgressRoot { get; set; }

    public Text? TextCountX { get; set; }

    /// <summary>What the intro moves in from above, as the camera's flight does.</summary>
    public RectTransform? MainCamera { get; set; }

    public Animator? MainAnimator { get; set; }

    /// <summary>Picks left, and the cupid's steps made.</summary>
    public int LeftStep => _leftStep;

    public int MaleStep => _indexOfmaleStep;

    /// <summary>Taps are taken.</summary>
    public bool SceneIsStart => _sceneIsStart;

    /// <summary>The walk reached the girl.</summary>
    public bool IsWin => _isWin;

    /// <summary>The finale has been started, and how often.</summary>
    public int FinalesStarted { get; private set; }

    /// <summary>The finish popup has been asked for.</summary>
    public bool Collected { get; private set; }

    /// <summary>A gift's index from its name's last character, or -1 when that is no digit.</summary>
    public static int GetIndexFromName(string name) =>
        !string.IsNullOrEmpty(name) && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : -1;

    /// <summary>A tap on a gift, by the object's name.</summary>
    public void OnGiftClick(string name)
    {
        if (_sceneIsStart && !EndedOnEntry && !PopupsManager.IsPopupShown)
        {
            OnActivateGift(GetIndexFromName(name));
        }
    }

    /// <summary>Every gift waits to be opened and the path shows; taps are taken from now on.</summary>
    public void ShowAllParticles()
    {
        if (_sceneIsStart || EndedOnEntry)
        {
            return;
        }

        foreach (var gift in GiftItems)
        {
            gift.ActiveIdleAnim();
        }

        ProgressRoot?.SetActive(true);
        Instructions?.SetActive(true);
        _sceneIsStart = true;
    }

    /// <summary>Opens gift <paramref name="index"/> onto the next value; nothing once no value is left or the last one was worth nothing.</summary>
    public void OnActivateGift(int index)
    {
        if (index < 0 || index >= GiftItems.Length || !GiftItems[index].IsActive || _winPosition.Count == 0 || _result <= 0)
        {
            return;
        }

        _result = _winPosition.Dequeue();
        var gift = GiftItems[index];
        gift.ActivateCover(_result, true);
        gift.FinishAnim += _finishGiftAnim;
    }

    /// <summary>A gift's opening is over: the cupid steps on, or the walk ends.</summary>
    public void FinishGiftAnim()
    {
        _leftStep--;
        if (_leftStep <= 0)
        {
            Tween.DelayedCall(ShowUnselectedDelay, _showUnselected).SetLink(this);
            Tween.DelayedCall(CollectDelay, _collect).SetLink(this);
            if (!_isWin)
            {
                return;
            }
        }

        // A gift worth nothing stops the cupid where he stands.
        if (_result > 0)
        {
            MoveMaleToGirl();
            UpdateUIStats();
            if (_indexOfmaleStep > 4)
            {
                PlayWinAnimation();
            }
        }

        Tween.DelayedCall(NextPickDelay, _onFirstObjectAnimationEnd).SetLink(this);
    }

    /// <summary>The cupid moves to his next step; he never passes the last.</summary>
    public void MoveMaleToGirl()
    {
        if (MaleStepPosition.Length == 0)
        {
            return;
        }

        var index = Math.Min(_indexOfmaleStep, MaleStepPosition.Length - 1);
        Male?.TweenAnchoredPosition(MaleStepPosition[index], MaleDuration).SetLink(this);
        _indexOfmaleStep = Math.Min(_indexOfmaleStep + 1, MaleStepPosition.Length);
    }

    /// <summary>The progress bar follows the cupid's steps.</summary>
    public void UpdateUIStats()
    {
        if (ProgresSlider is not { } slider || MaleStepPosition.Length < 2)
        {
            return;
        }

        var target = Math.Clamp(_indexOfmaleStep / (float)(MaleStepPosition.Length - 1), 0f, 1f);
        Tween.Value(slider.Value, target, 0.5f, v => slider.SetValueWithoutNotify(v)).SetLink(this);
    }

    /// <summary>The lovers' finale after 1 s, the heart over the darkened stage after 2.5 s.</summary>
    public void PlayWinAnimation()
    {
        FinalesStarted++;
        Tween.DelayedCall(FinaleDelay, _loversFinal).SetLink(this);
        Tween.DelayedCall(HeartDelay, _showHeart).SetLink(this);
    }

    /// <summary>After a pick: the engine's end-of-picks step, and the collect at once when the pick was worth nothing.</summary>
    public override void OnFirstObjectAnimationEnd()
    {
        base.OnFirstObjectAnimationEnd();
        if (_result == 0)
        {
            CollectWin();
        }
    }

    /// <summary>The walk's own end shows the popup; the engine's step after a pick shows none.</summary>
    public override void GameOver()
    {
    }

    /// <summary>Every gift still closed opens grey onto the next value of the last step's list, while values are left.</summary>
    public void ShowUnselected()
    {
        foreach (var gift in GiftItems)
        {
            if (gift.IsActive && _loosePositionList.TryDequeue(out var value))
            {
                gift.ActivateCover(value, false);
                gift.ActivateWinText();
            }
        }
    }

    /// <summary>The stage darkens over 2 s and the finish popup shows the server's total; once.</summary>
    public void CollectWin()
    {
        if (Collected)
        {
            return;
        }

        Collected = true;
        Instructions?.SetActive(false);
        ProgressRoot?.SetActive(false);
        FadeBg?.SetActive(false);
        if (BlackScreen is { } black)
        {
            black.GameObject.SetActive(true);
            black.Color = black.Color with { A = 0f };
            black.TweenColor(black.Color with { A = BlackScreenAlpha }, BlackScreenSeconds).SetLink(this).OnComplete(_showPopup);
            return;
        }

        _showPopup();
    }

    /// <summary>Every step a finite value of 0 or more (the last may list what the gifts left hold), no more steps than gifts.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count > GiftItems.Length)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.value) || play.value < 0)
            {
                return false;
            }
        }

        return record.gamePlay[^1].list is not { } left || left.TrueForAll(double.IsFinite);
    }

    /// <summary>The server's multiplier to a tenth, times the total bet, cut to whole coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
        return win >= long.MaxValue ? long.MaxValue : win <= 0 ? 0 : (long)win;
    }

    protected override void Start()
    {
        foreach (var gift in GiftItems)
        {
            gift.Game = this;
        }

        base.Start();
        ProgressRoot?.SetActive(false);
        Instructions?.SetActive(false);
        if (EndedOnEntry)
        {
            return;
        }

        InitializeGame();
        if (MainCamera is { } intro)
        {
            var placed = intro.AnchoredPosition;
            intro.AnchoredPosition = placed + new Vector2(0f, IntroHeight);
            intro.TweenAnchoredPosition(placed, IntroSeconds).SetLink(this).OnComplete(_showAllParticles);
            return;
        }

        ShowAllParticles();
    }

    protected override void OnDestroy()
    {
        GiftItems = [];
        Male = null;
        HeartImg = null;
        FadeBg = null;
        BlackScreen = null;
        ProgresSlider = null;
        ProgressRoot = null;
        TextCountX = null;
        MainCamera = null;
        MainAnimator = null;
    }

    // The picks' values and the gifts left, in total bets cut to whole numbers; the walk is won when its last step pays.
    private void InitializeGame()
    {
        _winPosition.Clear();
        _loosePositionList.Clear();
        _indexOfmaleStep = 0;
        var plays = ModelContainer.Instance!.Slot.BonusGame!.gamePlay!;
        foreach (var play in plays)
        {
            _leftStep++;
            _winPosition.Enqueue(Coins(play.value));
        }

        foreach (var value in plays[^1].list ?? [])
        {
            _loosePositionList.Enqueue(Coins(value));
        }

        _isWin = plays[^1].value > 0;
        TextCountX?.SetText("x" + ((long)Math.Truncate(plays[0].multiplier)).ToString(CultureInfo.InvariantCulture));
    }

    private void ShowHeart()
    {
        FadeBg?.SetActive(true);
        if (HeartImg is { } heart)
        {
            heart.GameObject.SetActive(true);
            heart.TweenScale(1.5f, HeartAnimationDuration).SetLink(this);
        }
    }

    private long Coins(double value) => (long)Math.Min(Math.Truncate(value) * TotalBet, long.MaxValue / 2.0);
}
