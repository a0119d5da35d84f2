namespace SlotClient.Game.Net.Logs;

/// <summary>The device logs; the name is the log's key in the encrypted preferences.</summary>
public enum LoggerType
{
    Connection = 0,
    Purchase = 1,
}
