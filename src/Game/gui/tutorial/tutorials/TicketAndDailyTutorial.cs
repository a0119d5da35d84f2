/*
 * Plugs the bonus scene into the inherited tutorial flow: the scene view's static init event calls
 * TriggerHandler, the view found in the scene supplies the shade's parent and both buttons, and
 * either of two static game events calls DoneHandler.
 */
using SlotClient.Game.Minigames.Hub;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>On the first visit of the bonus scene, points at the free ticket's and the daily wheel's buttons until one is used.</summary>
public sealed class TicketAndDailyTutorial : AbstractTutorial
{
    public const string TutorialName = "TicketAndDaily";

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => BonusSceneView.OnBonusSceneInited += TriggerHandler;

    /// <summary>
    /// The event is static, so a handler left on it would keep this tutorial referenced and run
    /// again at the next scene init.
    /// </summary>
    protected override void RemoveActivateTrigger() => BonusSceneView.OnBonusSceneInited -= TriggerHandler;

    protected override Transform? GetShadeSpawnParent() => GameObject.FindObjectOfType<BonusSceneView>()?.Transform;

    protected override void FillElementList()
    {
        var view = GameObject.FindObjectOfType<BonusSceneView>();
        // If any link of the chain is null, AddElement still runs and receives null with the
        // description.
        AddElement(view?.GetDailyBonus()?.GetCollectButton()?.GetCollectButton()?.GameObject, "daily wheel's collect button");
        AddElement(view?.GetTicketPanel()?.GetCollectButton()?.GameObject, "ticket collect button");
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        TicketPanel.OnTicketCollected += DoneHandler;
        DailyBonusMiniGame.OnDailyPlayButtonClick += DoneHandler;
    }

    protected override void RemoveEvents()
    {
        // Must mirror the subscriptions in AddEvents, since these static events outlive the scene.
        TicketPanel.OnTicketCollected -= DoneHandler;
        DailyBonusMiniGame.OnDailyPlayButtonClick -= DoneHandler;
    }
}
