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
global using SlotClient.Engine.Animation;
global using SlotClient.Engine.Audio;
global using SlotClient.Engine.Core;
global using SlotClient.Engine.Logging;
global using SlotClient.Engine.Mathematics;
global using SlotClient.Engine.Placeholders;
global using SlotClient.Engine.Rendering;
global using SlotClient.Engine.Resources;
global using SlotClient.Engine.Routines;
global using SlotClient.Engine.Runtime;
global using SlotClient.Engine.Timing;
global using SlotClient.Engine.Tweening;
global using SlotClient.Engine.UI;
global using SlotClient.Engine.UI.Events;
global using SlotClient.Game.Frame.Audio;
global using SlotClient.Game.Frame.Core;
global using SlotClient.Game.Frame.Loading;
global using SlotClient.Game.Frame.Presentation;
global using SlotClient.Game.Frame.Presentation.Localization;
global using SlotClient.Game.Frame.Settings;
global using System.Collections;
global using System.Globalization;
global using System.Numerics;
global using System.Text.Json;
global using SlotClient.Contracts;
