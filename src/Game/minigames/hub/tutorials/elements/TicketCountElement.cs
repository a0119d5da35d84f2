/*
 * Shows the ticket count's hint text and adds sparkles when a free ticket can be collected,
 * undoing them again on Hide.
 */
using SlotClient.Engine.Effects;
using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Hub.Tutorials.Elements;

/// <summary>The player's ticket count; while a free ticket is due its sparkles play.</summary>
public sealed class TicketCountElement : BaseElement
{
    public const string HintText = "Your Available Tickets";

    public ParticleEmitter? Particles { get; set; }

    public override void Show(int baseLayer)
    {
        base.Show(baseLayer);
        ShowText(HintText);
        // Zero seconds left is not enough by itself: the helper must also hold a timer, otherwise
        // the sparkles stay off.
        if (Particles is not null && MiniGameHelper.Instance is { FreeTicketTimer: not null } helper && helper.SecondsLeft == 0)
        {
            Particles.GameObject.SetActive(true);
            Particles.Play();
        }
    }

    public override void Hide()
    {
        base.Hide();
        if (Particles is not null)
        {
            // Runs whether or not Show started them.
            Particles.Stop(clear: true);
            Particles.GameObject.SetActive(false);
        }
    }
}
