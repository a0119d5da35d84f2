namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>The frames one icon id shows while it comes into a cell and while it goes out of it.</summary>
public sealed record SpaceSequenceItem(int IconId, Sprite[] AppearSeq, Sprite[] DisappearSeq);
