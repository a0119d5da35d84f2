using SlotClient.Game.Gui.Tutorial.Tutorials;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Tutorial;

/// <summary>
/// Long-lived home of the first-time tutorials: after each log-in it adds the ones not done yet, lets one show at a
/// time and, when one ends, starts the first waiting one whose trigger already fired (the add order is the priority).
/// </summary>
public sealed class TutorialHelper : Component
{
    private static TutorialHelper? _instance;
    private readonly List<AbstractTutorial> _tutorials = [];
    private readonly Action _spawn;
    private readonly Action<AbstractTutorial> _onActivate;
    private readonly Action<AbstractTutorial> _onDeactivate;

    public TutorialHelper()
    {
        _spawn = SpawnTutorials;
        _onActivate = OnTutorialActivate;
        _onDeactivate = OnTutorialDeactivate;
    }

    /// <summary>
    /// Adds the lobby's choose-slot tutorial, the first of the priority order; the lobby, which knows its strip,
    /// sets this at start-up.
    /// </summary>
    public static Action<TutorialHelper>? AddChooseSlotTutorial { get; set; }

    /// <summary>Adds the lobby's bonuses tutorial, after the new-slot one; set by the lobby at start-up.</summary>
    public static Action<TutorialHelper>? AddLobbyBonusesTutorial { get; set; }

    /// <summary>Adds the bonus hub's tutorials (the ticket and daily wheel, then a free mini-game), after the lobby's bonuses one; set by the hub at start-up.</summary>
    public static Action<TutorialHelper>? AddBonusHubTutorials { get; set; }

    /// <summary>The live helper, or null.</summary>
    public static TutorialHelper? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>Whether a tutorial holds the screen now.</summary>
    public bool SomeTutorialShowing { get; private set; }

    /// <summary>The live tutorials in priority order.</summary>
    public IReadOnlyList<AbstractTutorial> Tutorials => _tutorials;

    /// <summary>Adds every tutorial that is not done yet, in priority order; one already waiting is kept as it is.</summary>
    public void SpawnTutorials()
    {
        AddChooseSlotTutorial?.Invoke(this);

        if (!BetAndSpinTutorial.IsCompleted())
        {
            AddTutorial<BetAndSpinTutorial>(0f);
        }

        if (!BoostButtonTutorial.IsCompleted())
        {
            AddTutorial<BoostButtonTutorial>(0.66f);
        }

        if (!BoosterTutorial.IsCompleted())
        {
            AddTutorial<BoosterTutorial>(0f);
        }

        if (!SpinWithBoosterTutorial.IsCompleted())
        {
            AddTutorial<SpinWithBoosterTutorial>(0f);
        }

        if (!QuestTutorial.IsCompleted())
        {
            AddTutorial<QuestTutorial>(0f);
        }

        if (!NewSlotTutorial.IsCompleted())
        {
            AddTutorial<NewSlotTutorial>(0f);
        }

        AddLobbyBonusesTutorial?.Invoke(this);

        AddBonusHubTutorials?.Invoke(this);

        if (!ShopTutorial.IsCompleted())
        {
            AddTutorial<ShopTutorial>(0f);
        }
    }

    /// <summary>Adds a tutorial of type T with its completion delay and arms its trigger.</summary>
    public T? AddTutorial<T>(float deactivationDelay)
        where T : AbstractTutorial, new()
    {
        // A second log-in in the same run would otherwise arm the same trigger twice.
        for (var i = 0; i < _tutorials.Count; i++)
        {
            if (_tutorials[i] is T)
            {
                return null;
            }
        }

        var tutorial = GameObject.AddComponent<T>();
        tutorial.DeactivationDelay = deactivationDelay;
        tutorial.TutorialActivate += _onActivate;
        tutorial.TutorialDeactivate += _onDeactivate;
        tutorial.Init();
        _tutorials.Add(tutorial);
        return tutorial;
    }

    public void OnTutorialActivate(AbstractTutorial tutorial) => SomeTutorialShowing = true;

    public void OnTutorialDeactivate(AbstractTutorial tutorial)
    {
        tutorial.TutorialActivate -= _onActivate;
        tutorial.TutorialDeactivate -= _onDeactivate;
        _tutorials.Remove(tutorial);
        SomeTutorialShowing = false;
        for (var i = 0; i < _tutorials.Count && !SomeTutorialShowing; i++)
        {
            _tutorials[i].CheckShowTutorial();
        }
    }

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        PlayHooks.LoginFinished -= _spawn;
        PlayHooks.LoginFinished += _spawn;
    }

    protected override void OnDestroy()
    {
        PlayHooks.LoginFinished -= _spawn;
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }
}
