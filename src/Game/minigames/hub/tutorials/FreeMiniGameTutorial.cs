using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Gui.Tutorial;

namespace SlotClient.Game.Minigames.Hub.Tutorials;

/// <summary>Once the first free ticket is collected, points at a mini-game's free play until a mini-game is played.</summary>
public sealed class FreeMiniGameTutorial : AbstractTutorial
{
    public const string TutorialName = "FreeMiniGame";

    /// <summary>The hub's tile whose free play is shown.</summary>
    public const int TileIndex = 2;

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    /// <summary>Adds the tutorial to the helper unless it is done.</summary>
    public static void AddTo(TutorialHelper helper)
    {
        if (!IsCompleted())
        {
            helper.AddTutorial<FreeMiniGameTutorial>(0f);
        }
    }

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => TicketPanel.OnTicketCollected += TriggerHandler;

    protected override void RemoveActivateTrigger() => TicketPanel.OnTicketCollected -= TriggerHandler;

    protected override Transform? GetShadeSpawnParent() => GameObject.FindObjectOfType<BonusSceneView>()?.Transform;

    protected override void FillElementList() =>
        AddElement(GameObject.FindObjectOfType<BonusSceneView>()?.GetMiniGameByIndex(TileIndex)?.FreeGameButton?.GameObject, "free play of the third mini-game");

    protected override void AddEvents()
    {
        base.AddEvents();
        MiniGameController.OnPlayButtonClicked += DoneHandler;
    }

    protected override void RemoveEvents() => MiniGameController.OnPlayButtonClicked -= DoneHandler;
}
