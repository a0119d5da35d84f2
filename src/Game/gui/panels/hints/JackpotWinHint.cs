using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.State;
using JackpotName = SlotClient.Game.Slots.Engine.Notifications.JackpotName;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// Announces a jackpot won by somebody in a slot of the same kind (common or VIP) as the scene: the pot, the sum
/// and the slot's picture, for four seconds, taking its turn in the hint queue.
/// </summary>
public sealed class JackpotWinHint : GUI<JackpotWinHint>
{
    public const float LifeTime = 4f;
    public const float MaxLifetime = 6f;
    public const float SelfReleaseDelay = 1f;
    public const float SoundDelay = 0.5f;
    public const string UnreleasedIcon = "unreleased";
    public const float SlotImageScale = 0.294f;

    private static readonly int ActiveBool = Animator.StringToHash("JackpotWinHintActive");
    private static readonly int UpTrigger = Animator.StringToHash("JackpotWinHintUp");
    private static readonly int LowTrigger = Animator.StringToHash("JackpotWinHintLow");

    private readonly Action<JackpotWinnerInfo> _newWinner;
    private readonly Action _animation;
    private readonly Action _hide;
    private readonly Action _release;
    private IDisposable? _subscription;
    private GameObject? _shownPot;
    private JackpotWinnerInfo? _lastWinner;
    private JackpotWinInfo _hintInfo;

    public JackpotWinHint()
    {
        _newWinner = NewJackpotWinner;
        _animation = Animation;
        _hide = HideNow;
        _release = HintsHelper.Release;
    }

    public List<JackpotWinLabel> JackpotWinLabels { get; } = [];

    public Animator? Animator { get; set; }

    /// <summary>What shows while the hint is up.</summary>
    public GameObject? Body { get; set; }

    public Image? SlotImage { get; set; }

    /// <summary>The machine's name beside its picture, whole (set in the template).</summary>
    public Text? SlotNameLabel { get; set; }

    /// <summary>The scene's kind, settled by the winner that came in.</summary>
    public JackpotScene JackpotScene { get; private set; }

    /// <summary>The winner queued last.</summary>
    public JackpotWinInfo HintInfo => _hintInfo;

    public bool IsShown => Body is { ActiveSelf: true };

    /// <summary>Takes a winner from the model and queues the hint when the scene shows that kind of winner.</summary>
    public void NewJackpotWinner(JackpotWinnerInfo winner)
    {
        if (winner is null || string.IsNullOrEmpty(winner.slot)
            || (_lastWinner is { } last && last.type == winner.type && last.sum == winner.sum && last.slot == winner.slot))
        {
            return;
        }

        var scene = SceneHooks.GetCurrentScene();
        var vipScene = scene == SceneName.LobbyVip || (ResourcesManager.Instance?.IsVipSlot(scene) ?? false);
        if (winner.slot == JackpotUtil.VipSlot && vipScene)
        {
            JackpotScene = JackpotScene.JackpotVipScene;
        }
        else if (winner.slot != JackpotUtil.VipSlot && !vipScene)
        {
            JackpotScene = JackpotScene.JackpotCommonScene;
        }

        var slot = winner.slot;
        if (JackpotScene == JackpotScene.JackpotVipScene)
        {
            slot = ResourcesManager.Instance?.GetRandomVipSlotName(scene, winner.slot) ?? string.Empty;
            if (slot.Length == 0)
            {
                return;
            }
        }
        else if (JackpotScene == JackpotScene.JackpotEmptyScene)
        {
            return;
        }

        if (!Enum.TryParse<JackpotName>(winner.type, ignoreCase: false, out var pot) || !Enum.IsDefined(pot))
        {
            return;
        }

        _hintInfo = new JackpotWinInfo(pot, winner.sum, string.Empty, slot);
        _lastWinner = winner;
        HintsHelper.AddToList(this, _animation, MaxLifetime);
    }

    /// <summary>Shows the queued winner when the queue gives the hint the screen.</summary>
    public void Animation()
    {
        JackpotScene = JackpotScene.JackpotEmptyScene;
        if (Animator is null)
        {
            HintsHelper.Release();
            Log.Warning("[JackpotWinHint] Jackpot win hint animation exception");
            return;
        }

        SetJackpot(_hintInfo.JackpotName, _hintInfo.JackpotValue);
        SetSlotImage(_hintInfo.SlotName);
        // A bonus takes the screen, and a machine's own strip holds the strip's place: the news waits for neither.
        if ((ModelContainer.Instance?.Slot.HasBonus.Value ?? false) || (SlotBase.Instance?.HoldsStripAboveReels() ?? false))
        {
            HintsHelper.Release();
            return;
        }

        if (CommonSoundController.Instance is { } sound)
        {
            sound.PlayClipDelayed(sound.JackpotWinHint, 1f, SoundDelay);
        }
        else
        {
            Log.Warning("[JackpotWinHint] CommonSoundController missed!!!");
        }

        Animator.SetBool(ActiveBool, true);
        Body?.SetActive(true);
        var topShown = GuiPanels.Instance is not { } panels || panels.GetActiveTopLabel();
        Animator.SetTrigger(topShown ? LowTrigger : UpTrigger);
        Tween.DelayedCall(LifeTime, _hide, GameObject, ignoreTimeScale: true);
        Tween.DelayedCall(LifeTime + SelfReleaseDelay, _release, GameObject, ignoreTimeScale: true);
    }

    /// <summary>Shows the pot's look with the sum; an unknown pot is logged.</summary>
    public void SetJackpot(JackpotName name, long value)
    {
        JackpotWinLabel? match = null;
        for (var i = 0; i < JackpotWinLabels.Count; i++)
        {
            if (JackpotWinLabels[i].Name == name)
            {
                match = JackpotWinLabels[i];
                break;
            }
        }

        if (match is null)
        {
            Log.Warning("[JackpotWinHint] JackpotWinHint.SetJackpot: nameJackpot is not found");
            return;
        }

        _shownPot?.SetActive(false);
        _shownPot = match.Object;
        _shownPot.SetActive(true);
        ConvertUtil.WriteN0(match.Text, value);
    }

    /// <summary>
    /// Shows the slot's small round picture and its whole name; an empty name shows the unreleased one. No art ships
    /// those round pictures yet, so the machine's seven stands in; without either the place stays empty.
    /// </summary>
    public void SetSlotImage(string slot)
    {
        if (SlotImage is null)
        {
            Log.Warning("[JackpotWinHint] The hint has no place for the slot's picture");
            return;
        }

        var name = slot.Length == 0 ? UnreleasedIcon : slot;
        if (SlotNameLabel is not null)
        {
            SlotNameLabel.Value = name == UnreleasedIcon ? string.Empty : (ModelContainer.Instance?.Lobby.GetSlotRealName(name) ?? name).ToUpperInvariant();
        }

        var sprite = ResourcesStorage.Instance?.GetSmallCircleSlotSprite(name) ?? MachineSymbol(name);
        SlotImage.Sprite = sprite;
        SlotImage.GameObject.SetActive(sprite is not null);
    }

    // The lobby's stand-in pictures are cards too small for the machine's name, which the strip writes out beside
    // the picture anyway; the machine's own richest symbol stands in for the round picture instead.
    private static Engine.Rendering.Sprite? MachineSymbol(string slot) =>
        slot == UnreleasedIcon ? null : Engine.Placeholders.PlaceholderArt.ReelIcon(slot, Contracts.Slots.ReelSymbols.IconOf(Contracts.Slots.ReelSymbol.Richest), 64);

    /// <summary>A press hides the hint at once; the queue is still released on time.</summary>
    public override void OnButtonClick() => HideNow();

    protected override void InitGUI()
    {
        Body?.SetActive(false);
        _subscription?.Dispose();
        _subscription = ModelContainer.Instance?.Jackpot.Show.Subscribe(_newWinner);
    }

    protected override void RemoveHandlers()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    private void HideNow()
    {
        Animator?.SetBool(ActiveBool, false);
        Body?.SetActive(false);
    }
}
