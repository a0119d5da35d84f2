using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Gui.Tutorial;

namespace SlotClient.Game.Minigames.Hub.Tutorials;

/// <summary>Once the first free ticket is collected, points at a mini-game's free play until a mini-game is played.</summary>
public sealed class FreeMiniGameTutorial : AbstractTutorial
{
    public const string TutorialName = "FreeMiniGame";

    /// <summary>The hub's tile whose free play is shown.</summary>
    public const int TileIndex = 2;

    private readonly Action _hubShown;

    public FreeMiniGameTutorial() => _hubShown = OnHubShown;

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

    // A ticket collected while no game is open yet waits in the player's hands: the hub shown again with it (a game
    // opened since) brings the tutorial too.
    protected override void SetActivateTrigger()
    {
        TicketPanel.OnTicketCollected += TriggerHandler;
        BonusSceneView.OnBonusSceneInited += _hubShown;
    }

    protected override void RemoveActivateTrigger()
    {
        TicketPanel.OnTicketCollected -= TriggerHandler;
        BonusSceneView.OnBonusSceneInited -= _hubShown;
    }

    protected override Transform? GetShadeSpawnParent() => GameObject.FindObjectOfType<BonusSceneView>()?.Transform;

    /// <summary>
    /// The third tile's free play when that game is open, else the first open game's: a locked game's free play (its
    /// "NEED A TICKET" while the player holds one) cannot be played, so it is never pointed at.
    /// </summary>
    public static MiniGameController? TileToShow(BonusSceneView? view)
    {
        if (view is null)
        {
            return null;
        }

        if (IsPlayable(view.GetMiniGameByIndex(TileIndex)) is { } preferred)
        {
            return preferred;
        }

        for (var i = 0; i < view.MiniGameList.Count; i++)
        {
            if (IsPlayable(view.MiniGameList[i]) is { } open)
            {
                return open;
            }
        }

        return null;
    }

    protected override void FillElementList()
    {
        var tile = TileToShow(GameObject.FindObjectOfType<BonusSceneView>());
        AddElement(tile?.FreeGameButton?.GameObject, "free play of an open mini-game");

        // Beside it the same game's paid play, where the game has one.
        if (tile?.PaidGameButton is { GameObject.ActiveSelf: true } paid)
        {
            AddElement(paid.GameObject, "paid play");
        }
    }

    private void OnHubShown()
    {
        if ((Net.Models.ModelContainer.Instance?.User.TicketCount.Value ?? 0) > 0)
        {
            ActivateTrigger();
        }
    }

    private static MiniGameController? IsPlayable(MiniGameController? tile) =>
        tile is { Info.available: true, FreeGameButton.GameObject.ActiveSelf: true } ? tile : null;

    protected override void AddEvents()
    {
        base.AddEvents();
        MiniGameController.OnPlayButtonClicked += DoneHandler;
    }

    protected override void RemoveEvents() => MiniGameController.OnPlayButtonClicked -= DoneHandler;
}
