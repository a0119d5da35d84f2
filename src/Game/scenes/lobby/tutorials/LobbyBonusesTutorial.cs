/*
 * Points at the bonus-scene entry and the regular bonus when LobbyContent.ContentInited fires,
 * provided ChooseSlotTutorial is completed and the lobby is both the current scene and the one to
 * load. FillElementList looks the two buttons up in the scene, and a click on either ends the
 * tutorial through DoneHandler.
 */
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Gui.Tutorial;

namespace SlotClient.Game.Scenes.Lobby.Tutorials;

/// <summary>On a later lobby visit, once a slot was chosen, points at the lobby's bonus entries until one is tapped.</summary>
public sealed class LobbyBonusesTutorial : AbstractTutorial
{
    public const string TutorialName = "LobbyBonuses";

    /// <summary>
    /// Drops the event's LobbyContent argument, and is kept in a field so that -= gets the very
    /// delegate += was given; a new lambda there would remove nothing.
    /// </summary>
    private readonly Action<LobbyContent> _trigger;

    public LobbyBonusesTutorial()
    {
        _trigger = _ => ActivateTrigger();
    }

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    /// <summary>Adds the tutorial to the helper unless it is done.</summary>
    public static void AddTo(TutorialHelper helper)
    {
        if (!IsCompleted())
        {
            helper.AddTutorial<LobbyBonusesTutorial>(0f);
        }
    }

    public override string GetTutorialName() => TutorialName;

    /// <summary>
    /// Checking the scene to load as well rules out a lobby already being left for another scene;
    /// without a LoadLevelSystem the comparison is with null and fails.
    /// </summary>
    protected override bool CanShowTutorial() =>
        base.CanShowTutorial()
        && ChooseSlotTutorial.IsCompleted()
        && SceneHooks.GetCurrentScene() == SceneName.Lobby
        && LoadLevelSystem.Instance?.GetSceneToLoad() == SceneName.Lobby;

    protected override void SetActivateTrigger() => LobbyContent.ContentInited += _trigger;

    protected override void RemoveActivateTrigger() => LobbyContent.ContentInited -= _trigger;

    protected override Transform? GetShadeSpawnParent() => GameCanvas.Instance?.Transform;

    protected override void FillElementList()
    {
        AddElement(GameObject.FindObjectOfType<LobbyBonusEntry>()?.BonusSceneButton?.GameObject, "bonus-scene entry");
        AddElement(GameObject.FindObjectOfType<RegularBonus>()?.BonusButton?.GameObject, "regular bonus");
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        // Both events are static and would keep calling this tutorial, and keep it in memory, if
        // RemoveEvents did not unsubscribe.
        LobbyBonusEntry.LobbyBonusClicked += DoneHandler;
        RegularBonus.ButtonClicked += DoneHandler;
    }

    protected override void RemoveEvents()
    {
        LobbyBonusEntry.LobbyBonusClicked -= DoneHandler;
        RegularBonus.ButtonClicked -= DoneHandler;
    }
}
