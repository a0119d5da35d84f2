namespace SlotClient.Engine.Hosting;

/// <summary>Where a script run stands after a frame.</summary>
public enum ScriptStatus
{
    /// <summary>Steps are left; tick again next frame.</summary>
    Running,

    /// <summary>Every step passed (or a quit step ended it).</summary>
    Succeeded,

    /// <summary>A step failed or a line could not be read; the message says why.</summary>
    Failed,
}
