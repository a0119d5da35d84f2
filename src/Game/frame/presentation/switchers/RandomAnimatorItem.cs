namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>An animator that a random switcher picks with a weight.</summary>
public class RandomAnimatorItem : GroupAnimatorItem
{
    public int Weigth { get; set; }
}
