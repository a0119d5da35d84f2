using SlotClient.Engine.Core;
using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.Welcome;

/// <summary>A welcome-offer leaf whose skin comes from <see cref="DecoratorLooks"/>, laid over the whole popup.</summary>
public abstract class WelcomeOfferLookDecorator : WelcomeOfferBaseDecorator
{
    public override void FillWrappersParametersList() => DecoratorLooks.Fill(this, Anchor);

    private Transform? Anchor(string name) => Transform;
}
