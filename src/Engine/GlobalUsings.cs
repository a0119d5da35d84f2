// The namespaces most files of this project use; each file imports only the rest.
global using SlotClient.Engine.Core;
global using SlotClient.Engine.Logging;
global using SlotClient.Engine.Mathematics;
global using SlotClient.Engine.Rendering;
global using SlotClient.Engine.Runtime;
global using System.Numerics;
