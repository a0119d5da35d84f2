namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// A popup that offers a choice beside the game without holding it: taps off the popup reach the scene beneath
/// (a spin, the menu), and the popup closes itself when the game goes on without it.
/// </summary>
public interface IPassingOffer
{
}
