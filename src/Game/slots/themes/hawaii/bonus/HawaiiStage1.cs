using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Hawaii.Bonus;

/// <summary>
/// The Hawaii totems: dancers hidden behind leaves, each with her prize under her, and a row of totems to tap. Each tap
/// takes the next step of the server's record: the dancer the totem belongs to drops a leaf, the totem shows her flower
/// and any multiplier carved on it, and every dancer's label shows her prize at the best multiplier found for her so
/// far. The dancer who loses her last leaf is revealed and ends the game; the finish popup shows the server's win.
/// Nothing is sent from here: the server fixed every step before the stage opened.
/// </summary>
public sealed class HawaiiStage1 : BonusGameBase
{
    /// <summary>Seconds a leaf falls, and the pause of the idle glow after a tap.</summary>
    public const float TimeDownLeaf = 2f;

    /// <summary>Seconds between two fades of the idle glow.</summary>
    public const float TimePauseIdle = 0.35f;

    /// <summary>Seconds of one fade of the idle glow.</summary>
    public const float TimeSetColorTotem = 0.15f;

    /// <summary>Seconds from the stage's start to the first glow.</summary>
    public const float FirstGlowPause = 0.75f;

    /// <summary>Seconds from the reveal (or the record's last step) to the finish popup, in unscaled time.</summary>
    public const float GameOverDelay = 3f;

    /// <summary>Labels shorten from a million coins.</summary>
    public const long ShortenFrom = 1_000_000;

    private const float TintSeconds = 1f;
    private const float LeafFallDepth = 1500f;

    private readonly Action _gameOver;
    private List<BonusGameplay> _steps = [];
    private List<double> _multiplier = [];
    private List<double> _minMultiplier = [];
    private float _pauseTimeClick = FirstGlowPause;
    private float _fadeTime;
    private float _pauseLeft;
    private bool _towardsGlow = true;
    private bool _glowStopped;

    public HawaiiStage1() => _gameOver = GameOver;

    /// <summary>The running stage, set when it starts.</summary>
    public static new HawaiiStage1? Instance => BonusGameBase.Instance as HawaiiStage1;

    /// <summary>The colour a waiting totem glows towards.</summary>
    public Color ColorTotemIdle { get; set; } = new(1f, 0.86f, 0.5f);

    /// <summary>A totem's colour at rest.</summary>
    public Color ColorDefaultTotem { get; set; } = Color.White;

    /// <summary>The tint of the dancers who lose.</summary>
    public Color ColorTintGirls { get; set; } = new(0.35f, 0.35f, 0.4f);

    /// <summary>Every totem, in the order of the holder's lists.</summary>
    public List<HawaiiTotem> Totems { get; } = [];

    /// <summary>The totems that can still be tapped.</summary>
    public List<HawaiiTotem> ClickObject { get; } = [];

    /// <summary>The labels, leaves, dancers and totem pictures.</summary>
    public HawaiiBGGuiElement GuiElements { get; } = new();

    /// <summary>Taps so far: the index of the next step.</summary>
    public int IndexClick { get; private set; }

    /// <summary>The dancer revealed, or -1 while the game runs.</summary>
    public int RevealedGirl { get; private set; } = -1;

    /// <summary>The finish popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The dancers' prizes shown now, in total bets.</summary>
    public IReadOnlyList<double> Prizes => _multiplier;

    /// <summary>A totem tapped: the next step drops a leaf of its dancer and shows her flower and the totem's multiplier.</summary>
    public void OnObjectClick(HawaiiTotem totem)
    {
        if (totem is null || EndedOnEntry || IsOver || IndexClick >= _steps.Count || RevealedGirl >= 0)
        {
            return;
        }

        var t = ClickObject.IndexOf(totem);
        if (t < 0)
        {
            return;
        }

        SetTotemsColor(ColorDefaultTotem);
        HawaiiBGSoundController.PlayTotemTap();
        HawaiiBGSoundController.PlayRandomVoice();
        _pauseTimeClick = TimeDownLeaf;
        var step = _steps[IndexClick];
        var girl = (int)step.value;
        ClickObject.RemoveAt(t);
        if (girl < GuiElements.GirlsLeaf.Count && GuiElements.GirlsLeaf[girl].GirlsLeafImg is { Count: > 0 } leaves)
        {
            var leaf = leaves[0];
            leaves.RemoveAt(0);
            DropLeaf(leaf);
            if (leaves.Count == 0)
            {
                Reveal(girl);
            }
        }

        RaisePrizes();
        if (t < GuiElements.ImageTotem.Count)
        {
            GuiElements.ImageTotem[t].ShowImage(girl);
            GuiElements.ImageTotem.RemoveAt(t);
        }

        if (t < GuiElements.MultiplierText.Count)
        {
            var label = GuiElements.MultiplierText[t];
            GuiElements.MultiplierText.RemoveAt(t);
            if (step.multiplier > 1)
            {
                label.SetText("x" + step.multiplier.ToString(CultureInfo.InvariantCulture));
                label.GameObject.SetActive(true);
                HawaiiBGSoundController.PlayTotemTap();
                HawaiiBGSoundController.PlayMultiplier();
            }
        }

        IndexClick++;
        if (RevealedGirl >= 0)
        {
            PlaySoundWin();
            _glowStopped = true;
            Tween.DelayedCall(GameOverDelay, _gameOver, ignoreTimeScale: true).SetLink(this);
        }
        else if (IndexClick >= _steps.Count)
        {
            // The record ran out before a dancer was bare: the player still gets the server's win.
            Log.Warning("[HawaiiStage1] The record's steps ended before a dancer was revealed; the game ends with the server's win");
            _glowStopped = true;
            Tween.DelayedCall(GameOverDelay, _gameOver, ignoreTimeScale: true).SetLink(this);
        }
    }

    /// <summary>The dancer-revealed sound.</summary>
    public override void PlaySoundWin() => HawaiiBGSoundController.PlayGirlOpenSound();

    /// <summary>The finish popup with the server's win, once.</summary>
    public override void GameOver()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    /// <summary>
    /// A record the totems can play: no more steps than totems, each naming a dancer of the stage with a finite
    /// multiplier, and the first listing a finite prize for every dancer.
    /// </summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count > Totems.Count)
        {
            return false;
        }

        var girls = GuiElements.GirstValue.Count;
        foreach (var step in record.gamePlay)
        {
            if (step is null || !double.IsFinite(step.value) || step.value < 0 || (int)step.value >= girls || !double.IsFinite(step.multiplier))
            {
                return false;
            }
        }

        return record.gamePlay[0].list is { } prizes && prizes.Count >= girls && prizes.TrueForAll(double.IsFinite);
    }

    /// <summary>The game's whole multiplier times the total bet.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(record.multiplier) * totalBet;
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }

    protected override void Start()
    {
        for (var i = 0; i < Totems.Count; i++)
        {
            Totems[i].Stage = this;
        }

        ClickObject.Clear();
        ClickObject.AddRange(Totems);
        base.Start();
        if (EndedOnEntry || ModelContainer.Instance?.Slot.BonusGame?.gamePlay is not { Count: > 0 } plays)
        {
            _glowStopped = true;
            return;
        }

        SetTotemsColor(ColorDefaultTotem);
        _steps = [.. plays];
        var first = _steps[0];
        _multiplier = new List<double>(GuiElements.GirstValue.Count);
        for (var i = 0; i < GuiElements.GirstValue.Count; i++)
        {
            var prize = first.list![i];
            if (i == (int)first.value && first.multiplier != 0)
            {
                prize /= first.multiplier;
            }

            _multiplier.Add(prize);
        }

        _minMultiplier = [.. _multiplier];
        ShowLabels();
    }

    // The idle glow: after a pause the waiting totems fade to the glow colour and back, a pause between fades.
    protected override void Update()
    {
        if (_glowStopped)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (_pauseTimeClick > 0f)
        {
            _pauseTimeClick = Math.Clamp(_pauseTimeClick - dt, 0f, TimeDownLeaf);
            if (_pauseTimeClick <= 0f)
            {
                _towardsGlow = true;
                _fadeTime = 0f;
                _pauseLeft = 0f;
            }

            return;
        }

        if (_pauseLeft > 0f)
        {
            _pauseLeft -= dt;
            if (_pauseLeft <= 0f)
            {
                _towardsGlow = !_towardsGlow;
                _fadeTime = 0f;
            }

            return;
        }

        _fadeTime += dt;
        var t = Math.Min(1f, _fadeTime / TimeSetColorTotem);
        SetTotemsColor(_towardsGlow ? Color.Lerp(ColorDefaultTotem, ColorTotemIdle, t) : Color.Lerp(ColorTotemIdle, ColorDefaultTotem, t));
        if (t >= 1f)
        {
            _pauseLeft = TimePauseIdle;
        }
    }

    protected override void OnDestroy()
    {
        Totems.Clear();
        ClickObject.Clear();
    }

    // Each dancer's prize at the best multiplier found for her in the steps taken so far.
    private void RaisePrizes()
    {
        _multiplier = [.. _minMultiplier];
        for (var j = 0; j <= IndexClick && j < _steps.Count; j++)
        {
            var girl = (int)_steps[j].value;
            if (girl < _minMultiplier.Count && _steps[j].multiplier * _minMultiplier[girl] > _multiplier[girl])
            {
                _multiplier[girl] = _steps[j].multiplier * _minMultiplier[girl];
            }
        }

        ShowLabels();
    }

    private void ShowLabels()
    {
        for (var i = 0; i < GuiElements.GirstValue.Count && i < _multiplier.Count; i++)
        {
            var coins = Math.Truncate(_multiplier[i] * TotalBet);
            var label = GuiElements.GirstValue[i];
            label.SetText(WinFormatHelper.Format(coins >= long.MaxValue ? long.MaxValue : (long)Math.Max(0, coins), true, ShortenFrom));
            label.GameObject.SetActive(true);
        }
    }

    private void SetTotemsColor(Color color)
    {
        for (var i = 0; i < ClickObject.Count; i++)
        {
            if (ClickObject[i].Picture is { } picture)
            {
                picture.Color = color;
            }
        }
    }

    // The dancer dances; every other dancer and her label grey out over a second.
    private void Reveal(int girl)
    {
        RevealedGirl = girl;
        for (var i = 0; i < GuiElements.Girls.Count; i++)
        {
            var picture = GuiElements.Girls[i];
            if (i == girl)
            {
                picture.Transform.TweenScale(new Vector3(1.08f, 1.08f, 1f), 0.4f).SetLoops(-1, LoopType.Yoyo).SetLink(this);
                continue;
            }

            picture.TweenColor(ColorTintGirls, TintSeconds).SetLink(this);
            if (i < GuiElements.GirstValue.Count)
            {
                GuiElements.GirstValue[i].TweenColor(ColorTintGirls, TintSeconds).SetLink(this);
            }
        }
    }

    // The leaf drifts down and out of sight along a wavering path, shaking as it turns and fading as it goes.
    private void DropLeaf(Image leaf)
    {
        var rect = (RectTransform)leaf.Transform;
        var random = EngineRuntime.Current.Random;
        var points = random.Range(5, 9);
        var start = rect.AnchoredPosition;
        var path = Tween.Sequence();
        for (var i = 0; i < points; i++)
        {
            var target = new Vector2(start.X + random.Range(-100, 100), start.Y - (LeafFallDepth * (i + 1) / points));
            path.Append(rect.TweenAnchoredPosition(target, TimeDownLeaf / points));
        }

        path.Insert(0f, rect.TweenShakeRotation(TimeDownLeaf, new Vector3(0f, 0f, 35f), 10, 35f));
        path.Insert(0f, leaf.TweenFade(0f, TimeDownLeaf));
        path.OnComplete(() => leaf.GameObject.SetActive(false)).SetLink(this);
    }
}
