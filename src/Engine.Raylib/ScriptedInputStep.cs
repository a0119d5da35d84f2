using System.Numerics;

namespace SlotClient.Engine.Raylib;

/// <summary>One frame of scripted input: a key or button going down or up, or the pointer moving.</summary>
internal readonly record struct ScriptedInputStep(ScriptedInputKind Kind, int Index, bool Down, Vector2 Position);
