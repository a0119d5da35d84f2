using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Samba.Bonus;

/// <summary>
/// The dancers' pick of the Samba bonus game: once the panel is up the player taps one dancer, who shows the first
/// step's value times the total bet; the others show the step's other values, greyed, a second later. One tap counts.
/// </summary>
public sealed class RioDanceSelectPanel : Component
{
    /// <summary>Seconds a value takes to fade in.</summary>
    public const float DurationAppear = 0.8f;

    /// <summary>Seconds after the pick before the other values fade in.</summary>
    public const float DelayAppear = 1f;

    /// <summary>Seconds after the panel's trigger before the dancers take taps.</summary>
    public const float ActivateSeconds = 1f;

    /// <summary>Seconds after the pick before the panel is done.</summary>
    public const float DoneSeconds = 2.5f;

    /// <summary>Seconds the dancers' values take to fade out at the end.</summary>
    public const float DisappearSeconds = 1.5f;

    /// <summary>The panel's trigger when it comes up.</summary>
    public const string ActivateTrigger = "Activate";

    private readonly Action _onActivateItems;
    private readonly Action _raiseDone;
    private bool _isSelect;

    public RioDanceSelectPanel()
    {
        _onActivateItems = OnActivateItems;
        _raiseDone = () => PanelDone?.Invoke();
    }

    /// <summary>The panel's animator.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The dancers, left to right.</summary>
    public List<ValueController> Values { get; } = [];

    /// <summary>Makes the win sparkle under a parent (the particle template).</summary>
    public Func<Transform, GameObject>? WinParticleObj { get; set; }

    /// <summary>Raised once, a while after the pick.</summary>
    public Action? PanelDone { get; set; }

    /// <summary>A dancer was picked.</summary>
    public bool IsSelect => _isSelect;

    /// <summary>The dancers take taps.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The panel's last trigger, empty before the first.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Every value hidden, every dancer locked, each tap leading to its pick.</summary>
    public void Initialize()
    {
        for (var i = 0; i < Values.Count; i++)
        {
            var item = Values[i];
            item.SetVisibleAlpha(false);
            if (item.Button is { } button)
            {
                button.Interactable = false;
                var index = i;
                button.OnClick.AddListener(() => OnItemClicked(index));
            }
        }
    }

    /// <summary>The panel comes up; a second later the dancers take taps.</summary>
    public void ActivatePanel()
    {
        LastTrigger = ActivateTrigger;
        SceneAnimator.Trigger(Animator, ActivateTrigger);
        for (var i = 0; i < Values.Count; i++)
        {
            var dancer = Values[i].Transform;
            dancer.LocalScale = new Vector3(0.2f, 0.2f, 1f);
            dancer.TweenScale(Vector3.One, DurationAppear).SetDelay(i * 0.15f).SetEase(Ease.OutBack).SetLink(this);
        }

        Tween.DelayedCall(ActivateSeconds, _onActivateItems, this);
    }

    public void OnActivateItems()
    {
        IsActivated = true;
        SetInteractable(true);
        RespawnGirl();
    }

    /// <summary>The pick: the server's value on the tapped dancer, the other values on the others.</summary>
    public void OnItemClicked(int idx)
    {
        if (_isSelect || idx < 0 || idx >= Values.Count)
        {
            return;
        }

        _isSelect = true;
        SetInteractable(false);
        var slot = ModelContainer.Instance?.Slot;
        var bet = slot?.TotalBet ?? 0;
        var first = SambaBonusGame.FirstStep(slot?.BonusGame);
        Values[idx].SetValue(Format(first?.value ?? 0, bet));
        var decoys = SambaBonusGame.Decoys(first);
        for (var i = 0; i < Values.Count; i++)
        {
            if (i == idx || decoys.Count == 0)
            {
                continue;
            }

            Values[i].SetValue(Format(decoys[0], bet));
            decoys.RemoveAt(0);
        }

        for (var i = 0; i < Values.Count; i++)
        {
            Values[i].ActivateAlphaAppear(i == idx, i == idx ? 0f : DelayAppear, DurationAppear);
        }

        PlayParticle(idx);
        TapOnGirl();
        Values[idx].Transform.TweenPunchScale(new Vector3(0.12f, 0.12f, 0f), 0.9f).SetLink(this);
        Tween.DelayedCall(DoneSeconds, _raiseDone, this);
    }

    /// <summary>A win sparkle on the picked dancer.</summary>
    public void PlayParticle(int idx)
    {
        if (WinParticleObj is null || idx < 0 || idx >= Values.Count)
        {
            return;
        }

        var point = Values[idx].ParticlePoint ?? Values[idx].Transform;
        var particle = WinParticleObj(point);
        particle.Transform.LocalRotation = Quaternion.Identity;
        particle.SetActive(true);
    }

    /// <summary>Every dancer's value fades out.</summary>
    public void DisappearValues()
    {
        for (var i = 0; i < Values.Count; i++)
        {
            Values[i].DisappearValue(0f, DisappearSeconds);
        }
    }

    public static void RespawnGirl() => RioBGSoundController.Play(static s => s.RespawnGirls);

    public static void TapOnGirl() => RioBGSoundController.Play(static s => s.TapOnGirl);

    /// <summary>A value in total bets as coins, in the win format (shortened from a million).</summary>
    public static string Format(double value, long bet) => WinFormatHelper.Format(BonusAmount.Of(value, bet), true, 1_000_000);

    protected override void OnDestroy()
    {
        Values.Clear();
        WinParticleObj = null;
        PanelDone = null;
        Animator = null;
    }

    private void SetInteractable(bool on)
    {
        for (var i = 0; i < Values.Count; i++)
        {
            if (Values[i].Button is { } button)
            {
                button.Interactable = on;
            }
        }
    }
}
