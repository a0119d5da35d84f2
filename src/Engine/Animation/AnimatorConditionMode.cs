namespace SlotClient.Engine.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    If = 1,

    /// <summary>A bool is false.</summary>
    IfNot = 2,

    /// <summary>An int or float is above the threshold.</summary>
    Greater = 3,

    /// <summary>An int or float is below the threshold.</summary>
    Less = 4,

    /// <summary>An int or float equals the threshold.</summary>
    Equals = 6,

    /// <summary>An int or float differs from the threshold.</summary>
    NotEqual = 7,
}
