namespace SlotClient.Game.State;

/// <summary>Stands for the absence of an offer: id 0, no time left, no bundle.</summary>
public sealed class EmptyOffer : Offer
{
}
