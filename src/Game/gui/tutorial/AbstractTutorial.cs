using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Tutorial;

/// <summary>
/// One first-time tutorial: it waits for its trigger, then shades the screen with "Tutorial/{name}Shade", lifts its
/// elements above the shade and ends when the player does the lifted thing or taps the shade twice. Its name goes
/// into the player's configuration record, so it never shows again. A tutorial must never hold the game: a missing
/// shade or target is logged and the step is skipped.
/// </summary>
public abstract class AbstractTutorial : Component
{
    /// <summary>Resource of a tutorial's shade, filled with its name.</summary>
    public const string ShadePathTemplate = "Tutorial/{0}Shade";

    private readonly Action _skip;
    private readonly Action _finish;
    private BaseShade? _shade;
    private bool _triggerActivated;
    private bool _ending;

    protected AbstractTutorial()
    {
        _skip = SkipTutorial;
        _finish = Finish;
        TriggerHandler = ActivateTrigger;
        DoneHandler = CompleteStep;
    }

    /// <summary>The handler a tutorial subscribes to its trigger events: runs <see cref="ActivateTrigger"/>.</summary>
    protected Action TriggerHandler { get; }

    /// <summary>The handler a tutorial subscribes to its done events: runs <see cref="CompleteStep"/>.</summary>
    protected Action DoneHandler { get; }

    /// <summary>Raised when the tutorial takes the screen.</summary>
    public event Action<AbstractTutorial>? TutorialActivate;

    /// <summary>Raised with the tutorial's name when any tutorial takes the screen.</summary>
    public static event Action<string>? Shown;

    /// <summary>Raised with the tutorial's name when the player skips any tutorial.</summary>
    public static event Action<string>? Skipped;

    /// <summary>Raised when the tutorial has ended and is about to go.</summary>
    public event Action<AbstractTutorial>? TutorialDeactivate;

    /// <summary>Seconds between the end of the last step and the tutorial's completion.</summary>
    public float DeactivationDelay { get; set; }

    /// <summary>The elements lifted above the shade, collected when the tutorial starts.</summary>
    public List<BaseElement> TutorialElementList { get; } = [];

    /// <summary>The shade while the tutorial shows.</summary>
    public BaseShade? Shade => IsAlive(_shade) ? _shade : null;

    /// <summary>Whether the trigger has fired.</summary>
    public bool TriggerActivated => _triggerActivated;

    /// <summary>Whether the tutorial holds the screen now.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The completion key and the shade's name part.</summary>
    public abstract string GetTutorialName();

    /// <summary>Whether a tutorial of that name is done: in the player's record, or tutorials are off for the player.</summary>
    public static bool IsCompletedByName(string name)
    {
        var models = ModelContainer.Instance;
        return models is null || !models.User.Tutorial || models.ConfigData.CompletedTutorialList.Contains(name);
    }

    /// <summary>Arms the trigger.</summary>
    public void Init() => SetActivateTrigger();

    /// <summary>Called by the trigger handler: the tutorial starts now or as soon as nothing else shows.</summary>
    public virtual void ActivateTrigger()
    {
        _triggerActivated = true;
        CheckShowTutorial();
    }

    /// <summary>Starts the tutorial when it may.</summary>
    public virtual void CheckShowTutorial()
    {
        if (IsShowing || _ending || !CanShowTutorial())
        {
            return;
        }

        RemoveActivateTrigger();
        TutorialElementList.Clear();
        FillElementList();
        if (TutorialElementList.Count == 0)
        {
            // Nothing to point at: the game goes on untouched and the tutorial waits for its next trigger.
            Log.Warning("[AbstractTutorial] Nothing to show for " + GetTutorialName() + "; the step is skipped");
            _triggerActivated = false;
            SetActivateTrigger();
            return;
        }

        Activate();
    }

    /// <summary>Ends the step: the elements drop back and, after the delay, the tutorial is recorded and goes.</summary>
    public virtual void CompleteStep()
    {
        if (_ending)
        {
            return;
        }

        _ending = true;
        Shade?.Release();
        for (var i = 0; i < TutorialElementList.Count; i++)
        {
            if (IsAlive(TutorialElementList[i]))
            {
                TutorialElementList[i].Hide();
            }
        }

        if (DeactivationDelay <= 0f)
        {
            Finish();
        }
        else
        {
            Tween.DelayedCall(DeactivationDelay, _finish, this, ignoreTimeScale: true);
        }
    }

    /// <summary>Appends the name to the completed list and sends the whole record with "config/set".</summary>
    public void Complete()
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        var list = models.ConfigData.CompletedTutorialList;
        if (!list.Contains(GetTutorialName()))
        {
            list.Add(GetTutorialName());
        }

        models.ConfigData.SetConfigData();
    }

    /// <summary>Subscribes the trigger.</summary>
    protected abstract void SetActivateTrigger();

    /// <summary>Unsubscribes the trigger.</summary>
    protected abstract void RemoveActivateTrigger();

    /// <summary>Collects the elements to lift from the live scene; a missing one is logged and left out.</summary>
    protected abstract void FillElementList();

    /// <summary>The base condition: nothing else shows and the trigger fired.</summary>
    protected virtual bool CanShowTutorial() => !(TutorialHelper.Instance?.SomeTutorialShowing ?? false) && _triggerActivated;

    /// <summary>Where the shade goes: the panel set by default.</summary>
    protected virtual Transform? GetShadeSpawnParent() => GuiPanels.Instance?.Transform;

    /// <summary>Shades, lifts and announces the tutorial.</summary>
    protected virtual void Activate()
    {
        BottomPanelGui.Instance?.AutoSpinDeactivate();

        // An open drop-down menu would sit under the shade where none of its rows can be pressed.
        TopPanelGui.Instance?.CloseMenu();
        SpawnShade();
        IsShowing = true;
        ActivateTutorial();
        AddEvents();
        TutorialActivate?.Invoke(this);
        Log.Info("[AbstractTutorial] tutorial:shown " + GetTutorialName());
        Shown?.Invoke(GetTutorialName());
    }

    /// <summary>Lifts every element just above the shade.</summary>
    protected virtual void ActivateTutorial()
    {
        var layer = (Shade?.GetLayer() ?? BaseShade.DefaultLayer) + 1;
        for (var i = 0; i < TutorialElementList.Count; i++)
        {
            TutorialElementList[i].Show(layer);
        }
    }

    /// <summary>Arms the shade's skip; tutorials add the events that end their step after this.</summary>
    protected virtual void AddEvents() => Shade?.Init(_skip);

    /// <summary>Undoes what <see cref="AddEvents"/> did.</summary>
    protected virtual void RemoveEvents()
    {
    }

    /// <summary>The second tap on the shade: the step ends as if done.</summary>
    protected virtual void SkipTutorial()
    {
        CompleteStep();
        Log.Info("[AbstractTutorial] tutorial:skip " + GetTutorialName());
        Skipped?.Invoke(GetTutorialName());
    }

    /// <summary>Lifts the given object above the shade, or logs that it is missing.</summary>
    protected void AddElement(GameObject? target, string what)
    {
        if (!IsAlive(target))
        {
            Log.Warning("[AbstractTutorial] " + GetTutorialName() + ": no " + what + " to point at");
            return;
        }

        var element = target!.GetComponent<BaseElement>() ?? target.AddComponent<BaseElement>();
        TutorialElementList.Add(element);
    }

    /// <summary>Removes the shade and the tutorial; the next waiting one may start.</summary>
    protected virtual void DestroyTutorial()
    {
        RemoveEvents();
        Shade?.Destroy();
        _shade = null;
        IsShowing = false;
        TutorialDeactivate?.Invoke(this);
        Destroy(this);
    }

    protected override void OnDestroy()
    {
        RemoveActivateTrigger();
        if (IsShowing)
        {
            RemoveEvents();
        }
    }

    private void Finish()
    {
        Complete();
        DestroyTutorial();
    }

    private void SpawnShade()
    {
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, ShadePathTemplate, GetTutorialName());
        var registry = EngineRuntime.TryCurrent?.Resources;
        if (registry is null || !registry.HasTemplate(path))
        {
            Log.Warning("[AbstractTutorial] No shade " + path);
            return;
        }

        _shade = registry.LoadTemplate(path)?.Instantiate(GetShadeSpawnParent()).GetComponent<BaseShade>();
    }
}
