using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Hub.Tutorials.Elements;

/// <summary>A mini-game's free play, which takes a ticket: without one it asks for one first.</summary>
public sealed class PlayButtonElement : BaseElement
{
    public const string NoTicketText = "Collect Tickets and Play";

    public const string TicketText = "Play for your Ticket";

    public static string TextFor(int tickets) => tickets <= 0 ? NoTicketText : TicketText;

    public override void Show(int baseLayer)
    {
        base.Show(baseLayer);
        ShowText(TextFor(ModelContainer.Instance?.User.TicketCount.Value ?? 0));
    }
}
