namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// What one spin gave one of a machine's meters: the <paramref name="Units"/> it counted, and whether they filled it.
/// Of a filling spin's units, the <paramref name="Carried"/> ones past the target start the next fill.
/// </summary>
/// <param name="Meter">The meter's index among the machine's meters (a machine with one meter uses 0).</param>
/// <param name="Granted">Spins of the feature the fill granted (0 for a fill that pays at once).</param>
internal readonly record struct MeterTake(int Meter, int Units, bool Filled = false, int Granted = 0, int Carried = 0);
