namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>One snow cell to melt: its reel (from 0), its cell index in the reel's list, and the id it takes.</summary>
public sealed record ReplacementIcon(int ReelNumber, int IconNumber, int NewIconID);
