namespace SlotClient.Engine.Animation;

/// <summary>Which frame time advances an animator.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time (stops while the time scale is 0).</summary>
    Normal = 0,

    /// <summary>Real frame time, ignoring the time scale (pause menus, popups over a paused game).</summary>
    UnscaledTime = 2,
}
