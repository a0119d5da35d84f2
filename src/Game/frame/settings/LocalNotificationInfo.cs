namespace SlotClient.Game.Frame.Settings;

/// <summary>One device reminder: its title, text and fixed identifier.</summary>
public sealed class LocalNotificationInfo
{
    public LocalNotificationInfo(int id, string title = "", string message = "")
    {
        Id = id;
        Title = title;
        Message = message;
    }

    public string Title { get; set; }

    public string Message { get; set; }

    public int Id { get; }
}
