using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>
/// The hero roulette: four portraits over the machine, a highlight running round them faster and faster, then slowing
/// down until it stops on the hero the server assigned. It chooses nothing itself: the target is the server's record.
/// </summary>
public sealed class ChooseHeroPanelController : Component
{
    /// <summary>The tick of each highlight step.</summary>
    public const string TickSound = "hero_tick";

    /// <summary>The sound of the hero found.</summary>
    public const string ChosenSound = "hero_chosen";

    /// <summary>The bonus stage the slot comes back from without a roulette.</summary>
    public const string BonusSceneName = "ozBonusGame1";

    private static readonly Dictionary<int, int> Ids = new() { [1] = 3, [2] = 0, [3] = 1, [4] = 2 };

    private float _choosingTime = 4f;
    private float _maxSpeed = 0.2f;
    private float _startSpeed = 0.5f;
    private float _acceleration = 0.1f;
    private int _currentIndex;
    private Routine? _fastPhase;
    private Routine? _choose;

    /// <summary>Raised when the roulette has stopped on the server's hero.</summary>
    public event Action? HeroChoosed;

    /// <summary>Objects hidden while the panel shows.</summary>
    public List<GameObject> MainSceneObjects { get; } = [];

    /// <summary>The panel's own object.</summary>
    public GameObject? Panel { get; set; }

    /// <summary>The four portraits, in portrait order.</summary>
    public List<GameObject> HeroesImages { get; } = [];

    /// <summary>One highlight a portrait, same order.</summary>
    public List<GameObject> HeroesHighLights { get; } = [];

    /// <summary>The highlighted portrait.</summary>
    public int CurrentIndex => _currentIndex;

    /// <summary>The panel shows.</summary>
    public bool IsShow { get; private set; }

    /// <summary>Seconds of the fast phase, and the waits per step at full speed and at the start, and the speed-up per step.</summary>
    public void SetTimings(float choosingTime, float maxSpeed, float startSpeed, float acceleration)
    {
        _choosingTime = choosingTime;
        _maxSpeed = maxSpeed;
        _startSpeed = startSpeed;
        _acceleration = acceleration;
    }

    /// <summary>The portrait index of the server's hero; the first portrait when the record names none of the four.</summary>
    public static int GetChoosenHeroId() =>
        Ids.TryGetValue(ModelContainer.Instance?.Slot.Mechanics?.freeSpinsIcon ?? 0, out var index) ? index : 0;

    /// <summary>The portrait index of a hero's symbol id, or -1.</summary>
    public static int PortraitOf(int heroId) => Ids.TryGetValue(heroId, out var index) ? index : -1;

    public void Open()
    {
        IsShow = true;

        // The game's panels make way for the roulette and come back when it has chosen.
        SlotPanels.SetAllPanels(false);
        FadeAll();
        SetPanelActivity(true);
        StopRoutine(_choose);
        _choose = StartRoutine(Choose());
    }

    public void Hide()
    {
        StopAllRoutines();
        _fastPhase = null;
        _choose = null;
        SetPanelActivity(false);
        IsShow = false;
        SlotPanels.SetAllPanels(true);
    }

    /// <summary>Every highlight off.</summary>
    public void FadeAll()
    {
        for (var i = 0; i < HeroesHighLights.Count; i++)
        {
            SetSpriteHighlight(i, false);
        }
    }

    /// <summary>The panel on and the main objects off, or the other way round.</summary>
    public void SetPanelActivity(bool state)
    {
        for (var i = 0; i < MainSceneObjects.Count; i++)
        {
            if (IsAlive(MainSceneObjects[i]))
            {
                MainSceneObjects[i].SetActive(!state);
            }
        }

        if (Panel is { } panel && IsAlive(panel))
        {
            panel.SetActive(state);
        }
    }

    public void SetSpriteHighlight(int index, bool state)
    {
        if (index >= 0 && index < HeroesHighLights.Count && IsAlive(HeroesHighLights[index]))
        {
            HeroesHighLights[index].SetActive(state);
        }
    }

    public void HighLightNext()
    {
        SetSpriteHighlight(_currentIndex, false);
        _currentIndex = HeroesHighLights.Count == 0 ? 0 : (_currentIndex + 1) % HeroesHighLights.Count;
        SetSpriteHighlight(_currentIndex, true);
        SlotSoundController.Instance?.PlayAdditionalSound(TickSound, 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    protected override void Start()
    {
        var slot = ModelContainer.Instance?.Slot;
        var previous = ModelContainer.Instance?.Scene.PreviousScene.Value ?? string.Empty;
        if (slot is not null && !slot.HasBonus.Value && slot.Freespins.Value == 0 && previous != BonusSceneName)
        {
            Open();
        }
    }

    private IEnumerator Choose()
    {
        yield return new WaitForSeconds(1f);
        _fastPhase = StartRoutine(StartChoosing());
        yield return new WaitForSeconds(_choosingTime);
        StopRoutine(_fastPhase);
        _fastPhase = null;
        var portraits = Math.Max(1, HeroesHighLights.Count);
        var target = GetChoosenHeroId();
        var steps = target + (2 * portraits) - _currentIndex;
        var increment = (_startSpeed - _maxSpeed) / Math.Max(1, steps);
        var wait = _maxSpeed;
        for (var i = 0; i < steps; i++)
        {
            yield return new WaitForSeconds(wait);
            wait += increment;
            HighLightNext();
        }

        SlotSoundController.Instance?.PlayAdditionalSound(ChosenSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        yield return new WaitForSeconds(1f);
        HeroChoosed?.Invoke();
        Hide();
    }

    private IEnumerator StartChoosing()
    {
        _currentIndex = 0;
        var wait = _startSpeed;
        SetSpriteHighlight(0, true);
        while (true)
        {
            yield return new WaitForSeconds(wait);
            wait = Math.Max(_maxSpeed, wait - _acceleration);
            HighLightNext();
        }
    }
}
