namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>An animator of a shuffled switcher's group.</summary>
public class ShuffledAnimatorItem : GroupAnimatorItem
{
}
