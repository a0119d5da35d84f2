using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// The choice of hero before free spins: each hero shows the free spins the server offers with it (0 where it offers
/// none) and a tap on one sends it as the choice. The offers are read on the first showing in the scene.
/// </summary>
public sealed class HeroesFreeSpinPopUp : Component
{
    /// <summary>The sound as the choice first opens.</summary>
    public const string PreFreeSpinsMenu = "pre_freespins_menu";

    private readonly Action _hide;
    private bool _isShow;
    private bool _isInited;

    public HeroesFreeSpinPopUp() => _hide = () => Show(false);

    /// <summary>The heroes to choose from.</summary>
    public List<HeroesHeroItem> HeroItems { get; } = [];

    /// <summary>The choice shows and waits for the player.</summary>
    public bool IsShow => _isShow;

    /// <summary>A choice has been sent and not yet answered; further taps send nothing.</summary>
    public bool IsChoiceOnItsWay { get; private set; }

    public void Show(bool show)
    {
        _isShow = show;
        GameObject.SetActive(show);
        if (show && !_isInited)
        {
            _isInited = true;
            Init();
        }
    }

    /// <summary>Every hero takes its offer from the server's list, 0 when it has none.</summary>
    public void Init()
    {
        var offers = ModelContainer.Instance?.Slot.Mechanics?.freeSpinsCount;
        for (var i = 0; i < HeroItems.Count; i++)
        {
            var item = HeroItems[i];
            var count = offers is not null && offers.TryGetValue(item.Id, out var spins) ? spins : 0;
            item.Init(count, _hide);
        }

        PlayPreFreeSpinSound();
    }

    public static void PlayPreFreeSpinSound() =>
        SlotSoundController.Instance?.PlayAdditionalSound(PreFreeSpinsMenu, 0f, 0.5f, SlotSoundController.MaxVolume);

    internal void ChoiceSent() => IsChoiceOnItsWay = true;

    internal void ChoiceAnswered() => IsChoiceOnItsWay = false;
}
