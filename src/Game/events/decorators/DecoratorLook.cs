namespace SlotClient.Game.Events.Decorators;

/// <summary>
/// One piece a leaf decorator places: the asset (after the capitalised theme name when <paramref name="ThemePrefix"/>),
/// the host anchor it goes under (empty: the host's own object), its anchored position, whether it shows only in
/// the lobby scene, and its scale (one when not given).
/// </summary>
public sealed record DecoratorLook(string Asset, bool ThemePrefix, string Anchor, Vector3 Position, bool LobbyOnly = false, Vector3? Scale = null);
