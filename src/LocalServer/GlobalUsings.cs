// The answer records are grouped by what they describe; every file of this project sees all of them, as it saw
// the one namespace they shared before.
global using SlotClient.Contracts.Bonuses;
global using SlotClient.Contracts.Events;
global using SlotClient.Contracts.MiniGames;
global using SlotClient.Contracts.Shop;
global using SlotClient.Contracts.Slots;
global using SlotClient.Contracts.Social;
global using SlotClient.Contracts.User;

// The namespaces most files of this project use; each file imports only the rest.
global using SlotClient.LocalServer.Protocol;
global using SlotClient.LocalServer.Slots;
global using SlotClient.LocalServer.Store;
global using System.Text.Json.Nodes;
global using SlotClient.Contracts;
