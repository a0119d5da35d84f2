using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>
/// The Classic fruit machine. Its bonus game is played on the reels: they spin once more and stop closed in every
/// visible cell, and each tap on a closed cell opens it on the next prize of the server's record.
/// </summary>
public sealed class ClassicSlot : SlotBase
{
    private const int ClosedRows = 3;

    /// <summary>The in-reel bonus's pick sounds: a coin prize, or a rise of the multiplier.</summary>
    public const string CoinsSound = "bg_coins";

    public const string MultiplierSound = "bg_multiplier";

    private static readonly string[] SoundNames = [CoinsSound, MultiplierSound];

    private ClassicGraphicsDrawer? _classicGraphics;

    // The symbols each reel showed when the bonus landed, bottom row first: the board of closed and opened cells
    // gives way to them when the bonus ends, so it does not linger on the reels until the next spin.
    private int[] _symbolsBeforeBonus = [];

    public ClassicSlot()
    {
        BonusGameInSlot = true;
        IsFreeSpinPopup = true;
    }

    /// <summary>The machine's drawer.</summary>
    public ClassicGraphicsDrawer? ClassicGraphics => _classicGraphics ??= Drawer as ClassicGraphicsDrawer;

    /// <summary>Fades the music only when no bonus is pending.</summary>
    public override void FadeMusic()
    {
        if ((SlotModel ?? ModelContainer.Instance?.Slot)?.HasBonus.Value == true)
        {
            return;
        }

        base.FadeMusic();
    }

    /// <summary>The reels spin once more and stop closed in every cell; the taps then open them one pick at a time.</summary>
    public override void StartBonusGame()
    {
        var graphics = ClassicGraphics;
        var group = ReelGroup;
        if (graphics is null || group is null || !graphics.BeginBonusGame(group.ReelStripes.Count * ClosedRows))
        {
            // Nothing to play: the player goes straight to the end popup with the server's win.
            graphics?.EndBonusGame();
            return;
        }

        KeepTheSymbolsBeforeTheBonus(group);

        // The bonus is played on the reels alone: the game's panels make way for the bonus meter.
        SlotPanels.SetAllPanels(false);
        group.StartSpin();
        for (var i = 0; i < group.ReelStripes.Count; i++)
        {
            group.ReelStripes[i].LoadIcons(ClassicIcon.ClosedId, ClassicIcon.ClosedId, ClassicIcon.ClosedId);
        }

        SetIconInteractable(true);
        SetReelTapArea(false);
        SlotMusicController.Instance?.SetFreeSpinsMusic();
    }

    /// <summary>The end popup has closed: the machine is the player's again.</summary>
    public override void FinishBonusGame()
    {
        base.FinishBonusGame();
        if (ClassicGraphics is { } graphics)
        {
            graphics.IsBonusGame = false;
            graphics.Meter?.Hide();
        }

        SetIconInteractable(false);
        ShowTheSymbolsBeforeTheBonus();
        SetReelTapArea(true);
        SlotPanels.SetAllPanels(true);
        IsSpinOver = true;
        TryToUnlockBottomPanel();
        FadeMusic();
        SlotMusicController.Instance?.SetDefaultMusic();
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(ClassicTheme.SlotName, SoundNames);
        base.SafeStart();
    }

    private void KeepTheSymbolsBeforeTheBonus(ReelGroup group)
    {
        _symbolsBeforeBonus = new int[group.ReelStripes.Count * ClosedRows];
        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < ClosedRows; row++)
            {
                var index = reel.IconsOffset + row;
                _symbolsBeforeBonus[(r * ClosedRows) + row] = index < reel.Icons.Count ? reel.Icons[index].IconId : reel.GetRandomIconId();
            }
        }
    }

    private void ShowTheSymbolsBeforeTheBonus()
    {
        if (ReelGroup is not { } group || _symbolsBeforeBonus.Length != group.ReelStripes.Count * ClosedRows)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            var first = r * ClosedRows;
            group.ReelStripes[r].ShowIcons(_symbolsBeforeBonus[first], _symbolsBeforeBonus[first + 1], _symbolsBeforeBonus[first + 2]);
        }

        _symbolsBeforeBonus = [];
    }

    /// <summary>Lets every cell of every reel take taps, or none.</summary>
    public void SetIconInteractable(bool isActive)
    {
        if (ReelGroup is null)
        {
            return;
        }

        for (var r = 0; r < ReelGroup.ReelStripes.Count; r++)
        {
            var icons = ReelGroup.ReelStripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i] is ClassicIcon icon)
                {
                    icon.SetInteractable(isActive);
                }
            }
        }
    }

    /// <summary>Gives the buttons back once the spin is over.</summary>
    public void TryToUnlockBottomPanel()
    {
        if (IsSpinOver)
        {
            ButtonsBlockSystem.Instance?.UnlockButtons();
        }
    }
}
