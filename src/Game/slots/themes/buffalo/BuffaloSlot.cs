using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Buffalo.Bonus;

namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>
/// The Buffalo machine: a plain wild and the x2 and x3 buffalo wilds, whose badges show while they win. In free spins
/// the wilds the server lists are held in their cells under a lasso, which comes off when the series ends. A win of
/// several lines with a wild on the reels may bring the buffalo call. Its bonus game, coins and then cards, is played
/// on the machine itself: the reels, lines and panels make way for it and come back after the end popup.
/// </summary>
public sealed class BuffaloSlot : SlotBase
{
    /// <summary>The x2 buffalo wild's id.</summary>
    public const int ID_ICON_WILD_1 = 20;

    /// <summary>The x3 buffalo wild's id.</summary>
    public const int ID_ICON_WILD_2 = 21;

    /// <summary>The buffalo call's extra sound.</summary>
    public const string BuffaloVoice = "buffalo";

    private static readonly string[] SoundNames = ["icon_lock", BuffaloVoice, .. BuffaloBGController.SoundNames];

    private readonly Action _playBuffaloVoice;
    private readonly Action _completeBonusGame;

    /// <summary>Its name board stands between the top bar and the reels.</summary>
    public override bool HoldsStripAboveReels() => true;

    public BuffaloSlot()
    {
        IsFreeSpinPopup = true;
        BonusGameInSlot = true;
        _playBuffaloVoice = PlayBuffaloVoice;
        _completeBonusGame = CompleteBonusGame;
    }

    /// <summary>The bonus game's controller; its object is hidden outside the bonus game.</summary>
    public BuffaloBGController? ControllerBG { get; set; }

    /// <summary>Buffalo calls queued, for the record of what the machine did.</summary>
    public int BuffaloCalls { get; private set; }

    /// <summary>The bonus game starts when its controller's object shows; no scene is loaded.</summary>
    public override void StartBonusGame()
    {
        if (ControllerBG is null)
        {
            base.StartBonusGame();
            return;
        }

        // The coins and cards take the taps the reel window's stop area would catch.
        SetReelTapArea(false);
        ControllerBG.GameObject.SetActive(true);
    }

    /// <summary>
    /// The end popup's Collect: the bonus controller first puts the reels, lines and panels back, then the slot's
    /// bonus ends and its buttons come back.
    /// </summary>
    public override void FinishBonusGame()
    {
        if (ControllerBG is { GameObject.ActiveSelf: true } controller && controller.WindDown(_completeBonusGame))
        {
            return;
        }

        CompleteBonusGame();
    }

    /// <summary>The bonus is over: the controller hides, the spin is over and the buttons are the player's again.</summary>
    public void CompleteBonusGame()
    {
        base.FinishBonusGame();
        ControllerBG?.GameObject.SetActive(false);
        SetReelTapArea(true);
        IsSpinOver = true;
        TryToUnlockBottomPanel();
    }

    /// <summary>The free spins are over and every held wild is let go.</summary>
    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        (Drawer ?? GraphicsDrawerBase.Current)?.UnlockAllIcons();
    }

    /// <summary>In free spins the server's list of held wilds is locked once the reels have stopped.</summary>
    public override void SpinLogic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            AddIconLockEvent();
        }

        base.SpinLogic();
    }

    /// <summary>Free spins resumed on entry hold the wilds the server still lists.</summary>
    public override void CheckFreeSpinAfterInit()
    {
        base.CheckFreeSpinAfterInit();
        if ((SlotModel ?? ModelContainer.Instance?.Slot) is { Freespins.Value: > 0 })
        {
            AddIconLockEvent();
        }
    }

    /// <summary>The buffalo call, once at most and before the win lines, then the usual win presentation.</summary>
    public override void HighlightWinlines(long totalWin)
    {
        var step = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps.GetCurrentSpin();
        if (step is not null && CallsTheBuffalo(step.Reels, step.Paylines))
        {
            BuffaloCalls++;
            GameEventsSystem.AddEvent(new ActionEvent(_playBuffaloVoice));
        }

        base.HighlightWinlines(totalWin);
    }

    /// <summary>
    /// A win calls the buffalo when it has at least two lines, a wild (0, 20 or 21) stands somewhere on the grid, and
    /// one of its lines wins through the top row.
    /// </summary>
    public static bool CallsTheBuffalo(IReadOnlyList<List<int>>? reels, IReadOnlyList<Payline>? lines)
    {
        if (reels is null || lines is null || lines.Count < 2 || !HasWild(reels))
        {
            return false;
        }

        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i]?.positions is not { } positions)
            {
                continue;
            }

            for (var reel = 0; reel < lines[i].iconsCount && reel < positions.Count; reel++)
            {
                if (positions[reel] == 1)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Gives the buttons back once the spin is over.</summary>
    public void TryToUnlockBottomPanel()
    {
        if (IsSpinOver)
        {
            ButtonsBlockSystem.Instance?.UnlockButtons();
        }
    }

    /// <summary>The buffalo call.</summary>
    public void PlayBuffaloVoice() => SlotSoundController.Instance?.PlayAdditionalSound(BuffaloVoice, 0f, 0.5f, 0.6f);

    protected override void SafeStart()
    {
        PlusOneFsIsActive = false;
        SlotSoundController.Instance?.AddMachineSounds(BuffaloTheme.SlotName, SoundNames);
        base.SafeStart();
    }

    protected override void OnDestroy()
    {
        ControllerBG = null;
        base.OnDestroy();
    }

    private static bool HasWild(IReadOnlyList<List<int>> reels)
    {
        for (var r = 0; r < reels.Count; r++)
        {
            if (reels[r] is not { } column)
            {
                continue;
            }

            for (var i = 0; i < column.Count; i++)
            {
                if (column[i] is 0 or ID_ICON_WILD_1 or ID_ICON_WILD_2)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
