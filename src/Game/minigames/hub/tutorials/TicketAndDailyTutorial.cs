/*
 * Ties a tutorial to the bonus scene: the scene's init event triggers it, FillElementList gathers
 * the buttons to point at, and either a collected ticket or a click on the daily wheel's play
 * button completes it. AddTo is the entry point and adds nothing once the tutorial is completed.
 */
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Gui.Tutorial;

namespace SlotClient.Game.Minigames.Hub.Tutorials;

/// <summary>On the first visit of the bonus scene, points at the free ticket's and the daily wheel's buttons until one is used.</summary>
public sealed class TicketAndDailyTutorial : AbstractTutorial
{
    public const string TutorialName = "TicketAndDaily";

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    /// <summary>Adds the tutorial to the helper unless it is done.</summary>
    public static void AddTo(TutorialHelper helper)
    {
        if (!IsCompleted())
        {
            helper.AddTutorial<TicketAndDailyTutorial>(0f);
        }
    }

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => BonusSceneView.OnBonusSceneInited += TriggerHandler;

    /// <summary>
    /// The event is static and would keep this tutorial referenced after its use, so each
    /// subscription needs its matching removal.
    /// </summary>
    protected override void RemoveActivateTrigger() => BonusSceneView.OnBonusSceneInited -= TriggerHandler;

    protected override Transform? GetShadeSpawnParent() => GameObject.FindObjectOfType<BonusSceneView>()?.Transform;

    protected override void FillElementList()
    {
        var view = GameObject.FindObjectOfType<BonusSceneView>();
        // The chain yields null when the scene, the wheel or its button is absent, and AddElement
        // receives that null.
        AddElement(view?.GetDailyBonus()?.GetCollectButton()?.GetCollectButton()?.GameObject, "daily wheel's collect button");
        AddElement(view?.GetTicketPanel()?.GameObject, "ticket count");
        AddElement(view?.GetTicketPanel()?.GetCollectButton()?.GameObject, "ticket collect button");
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        // Both events lead to the same handler, so whichever comes first finishes the tutorial.
        TicketPanel.OnTicketCollected += DoneHandler;
        DailyBonusMiniGame.OnDailyPlayButtonClick += DoneHandler;
    }

    protected override void RemoveEvents()
    {
        TicketPanel.OnTicketCollected -= DoneHandler;
        DailyBonusMiniGame.OnDailyPlayButtonClick -= DoneHandler;
    }
}
