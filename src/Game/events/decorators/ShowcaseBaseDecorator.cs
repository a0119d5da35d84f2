namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the skins of single shop positions; alone it spawns nothing.</summary>
public class ShowcaseBaseDecorator : AbstractDecorator
{
}
