namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>Which arrow a tip bubble shows.</summary>
public enum ArrowType
{
    Nope = 0,
    BigArrow = 1,
    SmallArrow = 2,
}
