namespace SlotClient.Game.State;

/// <summary>One daily mission as the missions popup sees it: its type and subject, where "Go" leads, its picture and title keys.</summary>
public abstract class MissionModelAbstract
{
    protected MissionModelAbstract(string type, string subject)
    {
        Type = type;
        Subject = subject;
    }

    public string Type { get; }

    public string Subject { get; }

    /// <summary>The mission's slot is a VIP slot.</summary>
    public bool IsMissionInVipSlot => Subject.Length > 0 && (ResourcesManager.Instance?.IsVipSlot(Subject) ?? false);

    /// <summary>Sends the player where the mission is played.</summary>
    public abstract void Go();

    public virtual string GetResourcesType() => Type;

    public virtual string GetLocalizationLabel() => Type + (Subject.Length > 0 ? "_subject" : string.Empty) + "_label";
}
