namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>One way the looking glass stands: its orientation, its rotation (Euler angles in degrees) and its scale.</summary>
public readonly record struct MirrorState(Positioning PosType, Vector3 Rotation, Vector3 Scale);
