namespace SlotClient.Game.Frame.Presentation;

/// <summary>A backdrop object that the one instance of T switches on and off; both do nothing while there is none.</summary>
public abstract class SwitchedBackground<T> : Singleton<T>
    where T : SwitchedBackground<T>
{
    /// <summary>The object switched on and off.</summary>
    public GameObject? BackgroundObject { get; set; }

    public static void Enable() => Switch(true);

    /// <summary>Sets the backdrop's active flag when the instance and its object are alive.</summary>
    protected static void Switch(bool active)
    {
        var background = Instance?.BackgroundObject;
        if (IsAlive(background))
        {
            background!.SetActive(active);
        }
    }
}
