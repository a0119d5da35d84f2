// The answer records are grouped by what they describe; every file of this project sees all of them, as it saw
// the one namespace they shared before.
global using SlotClient.Contracts.Bonuses;
global using SlotClient.Contracts.Events;
global using SlotClient.Contracts.MiniGames;
global using SlotClient.Contracts.Shop;
global using SlotClient.Contracts.Slots;
global using SlotClient.Contracts.Social;
global using SlotClient.Contracts.User;
