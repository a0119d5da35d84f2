namespace SlotClient.Game.Scenes.Lobby;

/// <summary>A soft coloured light painted into the lobby's backdrop: an ellipse that fades from its centre.</summary>
/// <param name="Centre">Centre in the backdrop's pixels, from the top left.</param>
/// <param name="Radius">Half the ellipse's width and height in the backdrop's pixels.</param>
/// <param name="Color">Colour; its alpha is the light's strength at the centre.</param>
internal readonly record struct BackdropLight(Vector2 Centre, Vector2 Radius, Color Color);
