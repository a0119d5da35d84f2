namespace SlotClient.Engine.Raylib;

/// <summary>What a scripted input step changes.</summary>
internal enum ScriptedInputKind : byte
{
    Key,
    Button,
    Move,
    Scroll,
}
