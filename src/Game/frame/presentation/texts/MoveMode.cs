namespace SlotClient.Game.Frame.Presentation.Texts;

/// <summary>On which side of its text an icon sits.</summary>
public enum MoveMode
{
    ToLeft = 0,
    ToRight = 1,
}
