namespace SlotClient.Engine.Hosting;

/// <summary>The commands a script line can give.</summary>
internal enum ScriptCommand
{
    WaitScene,
    Wait,
    Key,
    Screenshot,
    Log,
    Quit,
    Click,
    ClickType,
    ClickEach,
    ClickAt,
    Drag,
    ExpectText,
    DumpFrame,
}
