using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Hub.Tutorials.Elements;

/// <summary>The free ticket's collect button: says whether a ticket waits now or how often one comes; it cannot be skipped.</summary>
public sealed class CollectButtonElement : BaseElement
{
    public const string ReadyText = "Collect Ticket";

    public const string WaitingText = "Collect 1 Ticket\nevery 8 hours";

    /// <summary>The text for the free-ticket timer's seconds left.</summary>
    public static string TextFor(int secondsLeft) => secondsLeft < 1 ? ReadyText : WaitingText;

    public override void Show(int baseLayer)
    {
        base.Show(baseLayer);
        ShowText(TextFor(MiniGameHelper.Instance?.SecondsLeft ?? 0));
    }

    public override bool CanSkip() => false;
}
