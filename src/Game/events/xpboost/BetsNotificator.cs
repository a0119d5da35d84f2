using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>Tells on the slot's bottom panel whether the current bet earns the boost: its bets label switches text and a sound marks each change.</summary>
public sealed class BetsNotificator : Component
{
    private const string Category = "PopupBoostXP";
    private const string LabelOnBoost = "BottomPanelOnLabel";
    private const string LabelOffBoost = "BottomPanelOffLabel";

    private Text? _betsInfoLabel;
    private bool _previous;

    public AudioClip? DoubleXpOn { get; set; }

    public AudioClip? DoubleXpOff { get; set; }

    /// <summary>The lit plate, shown while the bet earns the boost.</summary>
    public GameObject? Plate { get; set; }

    /// <summary>The text shown while the bet qualifies.</summary>
    public string EventString { get; private set; } = string.Empty;

    /// <summary>The label's own text, shown otherwise.</summary>
    public string DefaultText { get; private set; } = string.Empty;

    /// <summary>How many times a change of state played its sound.</summary>
    public int SwitchSounds { get; private set; }

    public bool IsOn => _previous;

    public void ToggleBets(bool on)
    {
        if (on != _previous)
        {
            SwitchSounds++;
            if (CommonSoundController.Instance is { } sound && (on ? DoubleXpOn : DoubleXpOff) is { } clip)
            {
                sound.PlayClip(clip, 1f, SoundController<CommonSoundController>.DelayedMaxVolume);
            }
        }

        _previous = on;
        if (IsAlive(Plate))
        {
            Plate!.SetActive(on);
        }

        if (_betsInfoLabel is null)
        {
            return;
        }

        EventString = Localized(LabelOnBoost, EventString);
        DefaultText = Localized(LabelOffBoost, DefaultText);
        _betsInfoLabel.Value = on ? EventString : DefaultText;
    }

    protected override void Awake()
    {
        if (BottomPanelGui.Instance?.BetsInfoLabel is { } label)
        {
            _betsInfoLabel = label;
            DefaultText = label.Value;
        }
    }

    private static string Localized(string label, string fallback) =>
        Frame.Presentation.Localization.LocalizationConfig.GetLocalizationItem(Category, label)?.GetText() ?? fallback;
}
