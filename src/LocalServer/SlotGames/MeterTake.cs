namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// What one spin gave one of a machine's meters: <paramref name="Units"/> counted towards its next fill, and whether
/// they filled it. A fill's units are those up to the target; <paramref name="Carried"/> units past it start the next.
/// </summary>
/// <param name="Meter">The meter's index among the machine's meters (a machine with one meter uses 0).</param>
/// <param name="Granted">Spins of the feature the fill granted (0 for a fill that pays at once).</param>
internal readonly record struct MeterTake(int Meter, int Units, bool Filled = false, int Granted = 0, int Carried = 0);
