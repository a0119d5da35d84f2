namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>How many cells the icon an exploding cell belongs to stands on.</summary>
public enum IconSizeType
{
    Single = 1,
    Double = 2,
    Triple = 3,
}
