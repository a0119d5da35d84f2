using System.Globalization;

namespace SlotClient.Contracts;

/// <summary>The answer object: whether the server carried the request out, its message, its time and the sections.</summary>
public sealed class RootMapper
{
    /// <summary>The server carried out the request; a missing key reads as false.</summary>
    public bool success;

    /// <summary>The server's message, shown when <see cref="success"/> is false.</summary>
    public string message = string.Empty;

    /// <summary>Server time, whole seconds since 1970-01-01 UTC.</summary>
    public int time;

    /// <summary>The sections.</summary>
    public DataMapper? data;

    /// <summary>"[message:{0}, succ:{1}, time:{2}]", for logs.</summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[message:{0}, succ:{1}, time:{2}]", message, success, time);
}
