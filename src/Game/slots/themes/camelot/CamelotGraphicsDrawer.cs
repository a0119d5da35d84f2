using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>The Camelot drawer: the wizard's drop counts as animating, and a win through the top cell of his reel pulses him too.</summary>
public sealed class CamelotGraphicsDrawer : GraphicsDrawerBase
{
    // The pay-line row number of a reel's top cell.
    private const int TopRow = 1;

    /// <summary>The wizard, set by the theme.</summary>
    public CamelotWizardIcon? WizardIcon { get; set; }

    public override bool IsIconsAnimating() => base.IsIconsAnimating() || WizardIcon is { IsAnimating: true };

    public override void AnimateIcon(int rail, int iconnum, bool highlight, long reward)
    {
        base.AnimateIcon(rail, iconnum, highlight, reward);
        if (WizardIcon is { } wizard && rail == wizard.ReelId && iconnum == TopRow)
        {
            wizard.Animate(0);
        }
    }

    protected override void OnDestroy()
    {
        WizardIcon = null;
        base.OnDestroy();
    }
}
