namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>
/// The look of the dog figure that joins the pack when a dog is picked. It is not a scene object, so the pack picked
/// in the first stage can be rebuilt in the second after the first stage's scene is gone.
/// </summary>
public sealed class DogTemplate(string name, Color color)
{
    public string Name { get; } = name;

    public Color Color { get; } = color;
}
