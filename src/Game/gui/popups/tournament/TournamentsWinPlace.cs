namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>What the tournament-win popup shows for a place from <see cref="Place"/> on (until the next entry's place).</summary>
public sealed record TournamentsWinPlace(int Place, List<GameObject> Objects);
