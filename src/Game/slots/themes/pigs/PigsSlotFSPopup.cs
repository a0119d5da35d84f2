using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// The choice of pig that opens Pigs free spins: each pig shows the free spins it gives; the lights go round the pigs
/// until one is tapped, which sends the choice to the server. The popup closes once the answer is in, and not before
/// three seconds of the chosen pig's dance; a slower answer shows the busy overlay until it comes.
/// </summary>
public sealed class PigsSlotFSPopup : Singleton<PigsSlotFSPopup>
{
    /// <summary>Slot sound of the popup's opening.</summary>
    public const string ShowSound = "show_fs_popup";

    /// <summary>Slot sound of a pig chosen.</summary>
    public const string ChooseSound = "fs_choose_character";

    /// <summary>Slot music while the player chooses.</summary>
    public const string ChooseMusic = "fs_music_choose_character";

    /// <summary>Seconds from the opening to the idle cycle and the music.</summary>
    public const float IdleDelay = 1.5f;

    /// <summary>Seconds the chosen pig dances before the popup may close.</summary>
    public const float SelectSeconds = 3f;

    private const float LightSeconds = 0.35f;

    private Routine? _idleAnimation;
    private Routine? _select;
    private bool _refusedThisOpening;

    /// <summary>True from the opening until the choice has been answered.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The pigs in screen order; a pig's index is its pig id.</summary>
    public List<PigContainer> PigSelections { get; } = [];

    /// <summary>The popup's window, shown while it is open.</summary>
    public GameObject? Window { get; set; }

    /// <summary>The pig the idle cycle lights, -1 before it starts.</summary>
    public int LitPig { get; private set; } = -1;

    /// <summary>Choice requests sent since the slot started.</summary>
    public int RequestsSent { get; private set; }

    /// <summary>Choices the server refused since the slot started.</summary>
    public int RefusedChoices { get; private set; }

    /// <summary>The busy overlay was shown while the answer was awaited.</summary>
    public bool ShowedBusyOverlay { get; private set; }

    /// <summary>Opens the choice with the server's free spins per pig, or closes it.</summary>
    public void SetActive(bool isActive, Dictionary<string, int>? spinsList)
    {
        IsActive = isActive;
        if (!isActive)
        {
            StopRoutine(_idleAnimation);
            _idleAnimation = null;
            Window?.SetActive(false);
            return;
        }

        if (Window is { } window)
        {
            window.SetActive(true);
            window.Transform.LocalScale = Vector3.One * 0.6f;
            window.Transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack).SetLink(this);
        }

        Initialize(spinsList);
        ShowedBusyOverlay = false;
        _refusedThisOpening = false;
        SlotSoundController.Instance?.PlayAdditionalSound(ShowSound, 0f, 0.5f, 0.6f);
        Tween.DelayedCall(IdleDelay, StartIdle, this, ignoreTimeScale: true);
    }

    /// <summary>Every pig tappable and unlit, with its count; a pig the answer has no count for shows 0.</summary>
    public void Initialize(Dictionary<string, int>? spinsList)
    {
        for (var pigId = 0; pigId < PigSelections.Count; pigId++)
        {
            var pig = PigSelections[pigId];
            pig.PigAnimatorEnabled = false;
            if (pig.Button is { } button)
            {
                button.Interactable = true;
                button.OnClick.RemoveAllListeners();
                var (iconId, id) = (pig.IconId, pigId);
                button.OnClick.AddListener(() => OnPigIconSelect(iconId, id));
            }

            SetLight(pig, 0f);
            if (pig.TextCount is { } count)
            {
                var spins = spinsList is not null && spinsList.TryGetValue(pig.IconId.ToString(CultureInfo.InvariantCulture), out var value) ? value : 0;
                count.SetText(spins.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>A pig is tapped: the lights stop, every pig is locked, the chosen one lights and dances, the choice is sent.</summary>
    public void OnPigIconSelect(int iconId, int pigId)
    {
        if (!IsActive || _select is not null)
        {
            return;
        }

        SlotSoundController.Instance?.PlayAdditionalSound(ChooseSound, 0f, 0.5f, 0.6f);
        StopRoutine(_idleAnimation);
        _idleAnimation = null;
        LitPig = pigId;
        for (var i = 0; i < PigSelections.Count; i++)
        {
            var pig = PigSelections[i];
            if (pig.Button is { } button)
            {
                button.Interactable = false;
            }

            SetLight(pig, i == pigId ? 1f : 0f);
        }

        if (pigId >= 0 && pigId < PigSelections.Count)
        {
            var chosen = PigSelections[pigId];
            chosen.PigAnimatorEnabled = true;
            chosen.Pig?.Transform.TweenPunchScale(Vector3.One * 0.25f, SelectSeconds, 6, 0.5f).SetLink(this);
        }

        _select = StartRoutine(SelectPig(iconId));
    }

    /// <summary>
    /// Sends the choice and closes once it is answered and the dance is over; a choice the server refused opens the
    /// pigs again with the offers the models hold, so the player is never left without a way on.
    /// </summary>
    public IEnumerator SelectPig(int iconId)
    {
        var answered = false;
        RequestsSent++;
        var slotName = SlotBase.Instance?.SlotName ?? SlotManager.CurrentSlot;
        var request = new SendQueueRequest<SlotOutputRequest>(new SlotOutputRequest(slotName, iconId.ToString(CultureInfo.InvariantCulture)), false, true);
        request.Finish += () => answered = true;
        var waited = 0f;
        while (waited < SelectSeconds)
        {
            yield return null;
            waited += SlotClient.Engine.Timing.Time.UnscaledDeltaTime;
        }

        if (!answered)
        {
            ShowedBusyOverlay = true;
            GreenPreloader.ShowGreenPreloader();
            while (!answered)
            {
                yield return null;
            }

            GreenPreloader.HideGreenPreloader();
        }

        _select = null;
        if (request.HasError)
        {
            Log.Warning("[PigsSlotFSPopup] The choice of pig " + iconId.ToString(CultureInfo.InvariantCulture) + " was not taken; the pigs are offered again");
            RefusedChoices++;
            _refusedThisOpening = true;
            Initialize(ModelContainer.Instance?.Slot.Mechanics?.freeSpinsCount);
            StartIdle();
            yield break;
        }

        SetActive(false, null);

        // The refusal's error cleared the slot's queue, the free-spin start with it: a new one shows the server's count
        // and the series starts after it.
        if (_refusedThisOpening && GameEventsSystem.Instance?.Get().CurrentEvent is not PigsFreeSpinEvent && SlotBase.Instance is PigsSlot pigs)
        {
            GameEventsSystem.AddEvent(new PigsFreeSpinEvent(pigs, ModelContainer.Instance?.Slot.Freespins.Value ?? 0));
            pigs.ResumeFreeSpins();
        }
    }

    /// <summary>The lights go round the pigs, one after another, until a pig is chosen.</summary>
    public IEnumerator IdleAnimation()
    {
        for (var i = 0; PigSelections.Count > 0; i = (i + 1) % PigSelections.Count)
        {
            LitPig = i;
            var pig = PigSelections[i];
            yield return Light(pig, 1f);
            yield return Light(pig, 0f);
        }
    }

    /// <summary>The choosing music, when the slot has it.</summary>
    public static void PlayBackgroundMusic() => SlotMusicController.Instance?.PlayAdditionalMusic(ChooseMusic);

    protected override void OnDestroy()
    {
        StopRoutine(_idleAnimation);
        StopRoutine(_select);
        base.OnDestroy();
    }

    private void StartIdle()
    {
        if (!IsActive || _select is not null)
        {
            return;
        }

        _idleAnimation = StartRoutine(IdleAnimation());
        PlayBackgroundMusic();
    }

    private static IEnumerator Light(PigContainer pig, float to)
    {
        var from = pig.ImageHighlight?.Color.A ?? to;
        var time = 0f;
        while (time < LightSeconds)
        {
            time += SlotClient.Engine.Timing.Time.DeltaTime;
            SetLight(pig, from + ((to - from) * Math.Clamp(time / LightSeconds, 0f, 1f)));
            yield return null;
        }
    }

    private static void SetLight(PigContainer pig, float alpha)
    {
        if (pig.ImageHighlight is { } light)
        {
            light.Color = new Color(1f, 1f, 1f, alpha);
        }
    }
}
