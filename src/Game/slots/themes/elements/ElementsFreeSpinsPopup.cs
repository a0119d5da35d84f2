using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// The Elements machine's free-spins announcement: the series' element shown by its own decoration, its particles
/// lit and its jingle played as the popup opens. It closes by its start button or by itself after a few seconds, so
/// the series goes on without a tap.
/// </summary>
public sealed class ElementsFreeSpinsPopup : Popup<ElementsFreeSpinsPopup>
{
    /// <summary>Seconds after which the announcement closes by itself.</summary>
    public const float AutoCloseSeconds = 4f;

    private readonly Action _hideAction;

    public ElementsFreeSpinsPopup()
    {
        _hideAction = HideObject;
    }

    /// <summary>One decoration per element: earth, water, fire, wind (template data).</summary>
    public List<GameObject> FreespinTypes { get; } = [];

    /// <summary>The label that counts the free spins won.</summary>
    public Text? CountText { get; set; }

    /// <summary>The element announced; Normal until the popup has started with its data.</summary>
    public ElementsState Element { get; private set; }

    /// <summary>The start button.</summary>
    public void OnStartClick() => HideObject();

    /// <summary>The element's jingle, or the common free-spins jingle when it has none.</summary>
    public static void PlayFreespinsSound(int freespinsIndex) => ElementsSounds.PlayFreeSpins((ElementsState)(freespinsIndex + 1));

    protected override void Start()
    {
        base.Start();
        if (CountText is not null && ModelContainer.Instance?.Slot is { } slot)
        {
            CountText.Value = slot.Freespins.Value.ToString("N0", CultureInfo.InvariantCulture);
        }

        if (InputData is ElementsFreeSpinsData data && data.ElementsState != ElementsState.Normal)
        {
            var index = (int)data.ElementsState - 1;
            if (index >= 0 && index < FreespinTypes.Count)
            {
                Element = data.ElementsState;
                FreespinTypes[index].SetActive(true);
                data.ParticleControllerAction?.Invoke(data.ElementsState);
                PlayFreespinsSound(index);
            }
        }

        Tween.DelayedCall(AutoCloseSeconds, _hideAction, GameObject, ignoreTimeScale: true);
    }
}
