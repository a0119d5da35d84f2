namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// The panels around the machine as the machine sees them: the bottom bar, the moments the bars come on screen, the
/// panel set and the coin flight the slot scene holds, and the out-of-coins flow. The panels live above the machine;
/// they raise these events themselves and the game's start-up fills the hooks.
/// </summary>
public static class SlotPanels
{
    /// <summary>The live bottom bar, or null.</summary>
    public static Func<ISlotBottomBar?>? BottomBarSource { get; set; }

    /// <summary>Makes the slot scene's coin flight (its own canvas between the panels and the popups).</summary>
    public static Func<GameObject?>? CoinsFlyBuilder { get; set; }

    /// <summary>Puts the panel set under the slot scene's canvas; true starts it with the scene.</summary>
    public static Action<Transform, bool>? PanelSetBuilder { get; set; }

    /// <summary>Registers the templates of the slot's popups.</summary>
    public static Action<ResourceRegistry>? PopupTemplates { get; set; }

    /// <summary>Starts the out-of-coins flow after a refused spin.</summary>
    public static Action? NotEnoughCoins { get; set; }

    /// <summary>Starts the slot's panels that the scene held back (a machine that opens on a choice first).</summary>
    public static Action? StartPanels { get; set; }

    /// <summary>Shows (true) or hides every panel of the slot at once, as a machine's own round takes the screen.</summary>
    public static Action<bool>? AllPanelsVisibility { get; set; }

    /// <summary>Shows or hides the quest panel; its show brings the bottom, top and jackpot panels back after it.</summary>
    public static Action<bool>? QuestPanelVisibility { get; set; }

    /// <summary>The lightning machines' coin flight: the shown balance rolls to the player's balance on the server.</summary>
    public static Action? LightningCoinsFly { get; set; }

    /// <summary>Slides the jackpot panel open (true) or closed, as a machine's own round on the reels takes the screen.</summary>
    public static Action<bool>? JackpotPanelOpening { get; set; }

    /// <summary>The top bar came on screen, with its object.</summary>
    public static event Action<GameObject>? TopBarShown;

    /// <summary>The bottom bar came on screen.</summary>
    public static event Action<ISlotBottomBar>? BottomBarShown;

    /// <summary>The bottom bar finished its set-up.</summary>
    public static event Action<ISlotBottomBar>? BottomBarInited;

    /// <summary>The live bottom bar, or null.</summary>
    public static ISlotBottomBar? BottomBar => BottomBarSource?.Invoke();

    /// <summary>Who hears of the top bar now; the panel set takes them when it starts showing the bar.</summary>
    public static Action<GameObject>? TopBarShownListeners => TopBarShown;

    /// <summary>Who hears of the bottom bar now; the panel set takes them when it starts showing the bar.</summary>
    public static Action<ISlotBottomBar>? BottomBarShownListeners => BottomBarShown;

    public static void RaiseBottomBarInited(ISlotBottomBar bar) => BottomBarInited?.Invoke(bar);

    /// <summary>The slot scene's coin flight, or null while no builder is set.</summary>
    public static GameObject? BuildCoinsFly() => CoinsFlyBuilder?.Invoke();

    public static void BuildPanelSet(Transform canvas, bool startOnSceneStart)
    {
        if (PanelSetBuilder is null)
        {
            Log.Warning("[SlotPanels] No panel set builder; the slot has no panels");
            return;
        }

        PanelSetBuilder(canvas, startOnSceneStart);
    }

    public static void SetAllPanels(bool isActive) => AllPanelsVisibility?.Invoke(isActive);

    public static void SetQuestPanel(bool isActive) => QuestPanelVisibility?.Invoke(isActive);

    public static void PlayCoinsFlyLightning() => LightningCoinsFly?.Invoke();

    public static void SetOpenedJackpotPanel(bool isOpen) => JackpotPanelOpening?.Invoke(isOpen);

    public static void RegisterPopupTemplates(ResourceRegistry registry) => PopupTemplates?.Invoke(registry);

    /// <summary>Starts the panels the scene held back; without the hook the slot has none to start.</summary>
    public static void RaiseStartPanels()
    {
        if (StartPanels is null)
        {
            Log.Warning("[SlotPanels] No panels to start");
            return;
        }

        StartPanels();
    }

    public static void RaiseNotEnoughCoins()
    {
        if (NotEnoughCoins is null)
        {
            Log.Warning("[SlotPanels] Not enough coins, and no flow is set");
            return;
        }

        NotEnoughCoins();
    }
}
