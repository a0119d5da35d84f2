namespace SlotClient.LocalServer.SlotGames;

/// <summary>One slot of the catalogue as the lobby lists it.</summary>
/// <param name="Name">Key name ("slotName"); the client derives scene and bundle names from it.</param>
/// <param name="RealName">Name shown to the player.</param>
/// <param name="Level">Level that opens the slot.</param>
/// <param name="Position">Place in the lobby, from 1.</param>
/// <param name="Type">Kind of slot ("common", "lightning", "vip").</param>
/// <param name="Lines">Pay lines; a paid spin costs the bet per line times this.</param>
/// <param name="Jackpot">Jackpot kind, empty for none.</param>
internal sealed record SlotDefinition(string Name, string RealName, int Level, int Position, string Type, int Lines, string Jackpot);
