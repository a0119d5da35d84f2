namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>A wild the looking glass casts: where it leaves the glass, the cell it slides to, its reel and its index in that reel's icons.</summary>
public readonly record struct MirrorWildIcon(Vector3 SpawnPosition, Vector3 TargetPosition, int ReelID, int IconNumber);
