using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>
/// The West dynamite stage: a row of dynamite bundles. The one tapped shows the stage's win from the server's first
/// step and blows up; the others show what they held, the win counts up, and five seconds after the tap the safe
/// disc follows.
/// </summary>
public sealed class Stage1 : BonusGameBase
{
    /// <summary>Seconds from the tap to the blast.</summary>
    public const float ExplosionDelay = 0.5f;

    /// <summary>Seconds from the tap to the count-up of the win.</summary>
    public const float CountDelay = 0.8f;

    /// <summary>Seconds from the tap to the other bundles' values.</summary>
    public const float DisabledItemDelay = 1.5f;

    /// <summary>Seconds from the tap to the stage-change sound.</summary>
    public const float StageChangeDelay = 3f;

    /// <summary>Seconds from the tap to the safe disc.</summary>
    public const float NextStageDelay = 5f;

    /// <summary>Seconds after the start before the hint shows.</summary>
    public const float InstructionDelay = 3.5f;

    /// <summary>Seconds after the start before the win panel shows.</summary>
    public const float TotalWinDelay = 4f;

    /// <summary>The animators' trigger of the blast.</summary>
    public const string ExplosionHash = "Explosion";

    private BonusGameplay? _bonusGameplay;
    private bool _isInputAllowed;

    /// <summary>The bundles, in index order.</summary>
    public List<ValueItem> ValueItemList { get; } = [];

    /// <summary>The win label.</summary>
    public Text? TotalWinLabel { get; set; }

    /// <summary>The glow over the bundles until the tap.</summary>
    public GameObject? Glow { get; set; }

    /// <summary>The blast shown over the tapped bundle.</summary>
    public GameObject? Explosion { get; set; }

    /// <summary>What shakes with the blast.</summary>
    public Transform? CanvasRoot { get; set; }

    /// <summary>The panel of the win label, shown a while after the start.</summary>
    public GameObject? TotalWinPanel { get; set; }

    /// <summary>Taps are taken.</summary>
    public bool IsInputAllowed => _isInputAllowed;

    /// <summary>The win shown once the count-up is over.</summary>
    public long Win { get; private set; }

    /// <summary>The bundle picked, or -1.</summary>
    public int PickedIndex { get; private set; } = -1;

    /// <summary>The record's first step fits: its checks beside the whole record's.</summary>
    public override bool CheckRecord(BonusGameMapper? record) => WestBonusRecord.Fits(record);

    /// <summary>The whole bonus as the server credited it.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet) => WestBonusRecord.Total(record, totalBet);

    /// <summary>The tap on a bundle: its win, the blast, the others' values, the count-up and the way on.</summary>
    public void OnItemClicked(int index)
    {
        if (!_isInputAllowed || PopupsManager.IsPopupShown || _bonusGameplay is null || index < 0 || index >= ValueItemList.Count)
        {
            return;
        }

        _isInputAllowed = false;
        PickedIndex = index;
        Glow?.SetActive(false);
        Instructions?.SetActive(false);
        Win = WestBonusRecord.StageOneCoins(_bonusGameplay.value, TotalBet);
        var picked = ValueItemList[index];
        picked.SetValue(Win, true, 0f);
        picked.Animate("Active");
        picked.Disable();
        var list = _bonusGameplay.list;
        for (var i = 0; i < ValueItemList.Count && list is { Count: > 0 }; i++)
        {
            if (i == index || ValueItemList[i] is not { } item)
            {
                continue;
            }

            SetItemDisabled(item, WestBonusRecord.StageOneCoins(list[0], TotalBet));
            list.RemoveAt(0);
        }

        Tween.DelayedCall(ExplosionDelay, () => PlayExplosion(picked)).SetLink(this);
        Tween.DelayedCall(CountDelay, CountUp).SetLink(this);
        Tween.DelayedCall(StageChangeDelay, PlayStageChange).SetLink(this);
        Tween.DelayedCall(NextStageDelay, AfterGameFinished).SetLink(this);
    }

    /// <summary>After 1.5 s the bundle shows its value and greys out.</summary>
    public void SetItemDisabled(ValueItem item, long value)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.Disable();
        Tween.DelayedCall(DisabledItemDelay, () =>
        {
            item.SetValue(value, true, 0f);
            item.DisableItem();
        }).SetLink(this);
    }

    /// <summary>The safe disc, at once.</summary>
    public void AfterGameFinished() => NextStage(2, string.Empty);

    /// <summary>Sets a trigger on an animator, when there is one.</summary>
    public static void PlayAnimationTrigger(Animator? animator, string trigger) => animator?.SetTrigger(trigger);

    /// <summary>The bundle blows up: the blast flares over it, the stage shakes, the blast sounds.</summary>
    public void PlayExplosion(ValueItem picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (Explosion is { } blast)
        {
            blast.Transform.Position = picked.Transform.Position;
            blast.Transform.LocalScale = Vector3.One * 0.3f;
            blast.SetActive(true);
            PlayAnimationTrigger(blast.GetComponent<Animator>(), ExplosionHash);
            blast.Transform.TweenScale(1.6f, 0.6f).SetEase(Ease.OutQuad).SetLink(this);
            if (blast.GetComponent<Image>() is { } image)
            {
                image.Color = Color.White;
                image.TweenColor(Color.White.WithAlpha(0f), 0.9f).SetDelay(0.3f).SetLink(this);
            }
        }

        if (CanvasRoot is { } root)
        {
            root.TweenShakePosition(0.5f, 14f).SetLink(this);
        }

        WestBGSoundController.Play(WestSoundClip.Bg1Explosion);
    }

    /// <summary>The stage-change sound.</summary>
    public static void PlayStageChange() => WestBGSoundController.Play(WestSoundClip.Bg1StageChange);

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        InitializeGame();
    }

    private void InitializeGame()
    {
        if (Instructions is { } hint)
        {
            hint.SetActive(false);
            Tween.DelayedCall(InstructionDelay, () => hint.SetActive(_isInputAllowed)).SetLink(this);
        }

        if (TotalWinPanel is { } panel)
        {
            Tween.DelayedCall(TotalWinDelay, () => panel.SetActive(true)).SetLink(this);
        }

        if (ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { Count: > 0 } plays)
        {
            _bonusGameplay = plays[0];
            for (var i = 0; i < ValueItemList.Count; i++)
            {
                ValueItemList[i]?.SetClickData(i, OnItemClicked);
            }

            _isInputAllowed = true;
        }

        TotalWinLabel?.SetText(string.Empty);
    }

    private void CountUp()
    {
        TotalWinPanel?.SetActive(true);
        if (TotalWinLabel is not { } label)
        {
            return;
        }

        var win = Win;
        Tween.Value(0L, win, 1f, v => label.SetText(WinFormatHelper.Format(v, false, WinFormatHelper.ShortenMinValue))).SetLink(this);
    }
}
