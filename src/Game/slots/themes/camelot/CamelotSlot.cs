using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>
/// The Camelot machine. When an answer has a second step, every cell that becomes a wild in it shows a frog; in free
/// spins the wizard stands over one reel, every wild on his reel becomes a frog too, and after each spin he walks one
/// reel by the server's direction, bouncing back at the edges. The frogs are written into the server's second step,
/// which is then presented with its own win lines. Its bonus game is the siege of the fort, a scene of its own.
/// </summary>
public sealed class CamelotSlot : SlotBase
{
    /// <summary>The frog's icon id.</summary>
    public const int FrogId = 20;

    /// <summary>The step count at which the frog step does nothing.</summary>
    public const int LimitSteps = 1;

    /// <summary>The machine's extra sounds, found by name.</summary>
    public static readonly IReadOnlyList<string> SoundNames = [CamelotWildFrogEvent.WildToFrogSound, CamelotWizardIcon.WildMoveSound];

    // The list index of a reel's top cell, from its first visible one.
    private const int TopCellFromOffset = 2;

    public CamelotSlot() => IsFreeSpinPopup = true;

    /// <summary>The wizard, set by the theme.</summary>
    public CamelotWizardIcon? WizardIcon { get; set; }

    /// <summary>Reels of the machine.</summary>
    public int GetAmountReels() => (ReelGroup ?? GraphicsDrawerBase.Current?.ReelGroup)?.ReelStripes.Count ?? 0;

    /// <summary><paramref name="reelId"/> kept on the machine.</summary>
    public int GetCorrectReelId(int reelId) => Math.Clamp(reelId, 0, Math.Max(0, GetAmountReels() - 1));

    /// <summary>The reel the wizard stands on in this spin: the first locked icon's, or -1 without one.</summary>
    public int GetCurrentReel() => Mechanics()?.lockedIcons is [var first, ..] ? first.ReelId : -1;

    /// <summary>Free spins run, or the record names the wizard's reel.</summary>
    public bool IsFreeSpins() => (Model()?.Freespins.Value ?? 0) > 0 || Mechanics()?.lockedIcons is { Count: > 0 };

    /// <summary>The reel the wizard goes to after this spin: a step past an edge bounces back (reel 0 without a record).</summary>
    public int GetWizardReelId()
    {
        if (Mechanics() is not { lockedIcons: [var first, ..] } record)
        {
            return 0;
        }

        var a = first.ReelId;
        var d = record.direction;
        var n = GetAmountReels();
        return d >= 1 && a == n - 1 ? a - d
            : d <= -1 && a == 0 ? 1
            : a + d;
    }

    /// <summary>The wizard's standing point over the top cell of the reel; he does not move.</summary>
    public void SetWizardPosition(int reelId)
    {
        if (WizardIcon is not { } wizard || TopCell(GetCorrectReelId(reelId)) is not { } top)
        {
            return;
        }

        var point = top.Transform.Position;
        wizard.SetPosition(point.X, point.Y, point.Z, GetCorrectReelId(reelId));
    }

    /// <summary>The wizard walks to the top cell of the reel, facing the way he goes.</summary>
    public void SwitchWizardToReel(int reelId)
    {
        if (WizardIcon is not { } wizard || TopCell(GetCorrectReelId(reelId)) is not { } top)
        {
            return;
        }

        var point = top.Transform.Position;
        wizard.SwitchIconToReel(point.X, point.Y, point.Z, GetCorrectReelId(reelId));
    }

    /// <summary>The wizard stands on no reel.</summary>
    public void SetWizardInitialReelPosition()
    {
        if (WizardIcon is { } wizard)
        {
            wizard.ReelId = CamelotWizardIcon.NoReel;
        }
    }

    /// <summary>
    /// Writes the frogs into <paramref name="next"/>: every wild new in it, and in free spins every wild on the wizard's
    /// reel. Wilds already in <paramref name="prev"/> stay wilds elsewhere.
    /// </summary>
    public void TransformWildToFrog(List<List<int>> prev, List<List<int>> next)
    {
        ArgumentNullException.ThrowIfNull(prev);
        ArgumentNullException.ThrowIfNull(next);
        var w = GetCurrentReel();
        var freeSpins = IsFreeSpins();
        for (var r = 0; r < prev.Count && r < next.Count; r++)
        {
            for (var k = 0; k < prev[r].Count && k < next[r].Count; k++)
            {
                if (next[r][k] == 0 && prev[r][k] != 0)
                {
                    next[r][k] = FrogId;
                }

                if (r == w && freeSpins && next[r][k] == 0)
                {
                    next[r][k] = FrogId;
                }
            }
        }
    }

    public override void SpecialMechanic()
    {
        var steps = Model()?.SpinSteps;
        if (steps is null || steps.GetSpinCount() <= LimitSteps || steps.IsLastStep())
        {
            return;
        }

        var prev = steps.GetCurrentSpin().Reels;
        steps.NextSpin();
        var next = steps.GetCurrentSpin().Reels;
        TransformWildToFrog(prev, next);
        GameEventsSystem.AddEvent(new CamelotWildFrogEvent(this, ReelGroup ?? GraphicsDrawerBase.Current?.ReelGroup, next));
        ShowFiveInARow();
        AnimateHighlightWinlines();
        if ((Model()?.Freespins.Value ?? 0) > 0)
        {
            GameEventsSystem.AddEvent(new CamelotSwitchWizardEvent(this));
        }
    }

    public override void AfterFreespinsInit()
    {
        base.AfterFreespinsInit();
        GameEventsSystem.AddEvent(new CamelotWizardIconVisibleEvent(this, true));
    }

    public override void FinishFreeSpin()
    {
        SetWizardInitialReelPosition();
        GameEventsSystem.AddEvent(new CamelotWizardIconVisibleEvent(this, false));
        base.FinishFreeSpin();
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(CamelotTheme.SlotName, SoundNames);
        base.SafeStart();
        if (WizardIcon is { } wizard)
        {
            wizard.Initialize();
            SetWizardPosition(0);
            wizard.ReelId = CamelotWizardIcon.NoReel;
        }
    }

    protected override void OnDestroy()
    {
        WizardIcon = null;
        base.OnDestroy();
    }

    private SlotModel? Model() => SlotModel ?? ModelContainer.Instance?.Slot;

    private MechanicsMapper? Mechanics() => Model()?.Mechanics;

    private Icon? TopCell(int reel)
    {
        var group = ReelGroup ?? GraphicsDrawerBase.Current?.ReelGroup;
        if (group is null || reel < 0 || reel >= group.ReelStripes.Count)
        {
            return null;
        }

        var stripe = group.ReelStripes[reel];
        var index = stripe.IconsOffset + TopCellFromOffset;
        return index >= 0 && index < stripe.Icons.Count ? stripe.Icons[index] : null;
    }
}
