using SlotClient.Game.Gui.Tutorial;

namespace SlotClient.Game.Minigames.Hub.Tutorials.Elements;

/// <summary>A mini-game's paid play: it pays more than the free one.</summary>
public sealed class PaidButtonElement : BaseElement
{
    public const string HintText = "Get Bigger Winnings in the\nPaid version of the game";

    public override void Show(int baseLayer)
    {
        base.Show(baseLayer);
        ShowText(HintText);
    }
}
