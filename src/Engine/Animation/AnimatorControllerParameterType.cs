namespace SlotClient.Engine.Animation;

/// <summary>Kinds of animator parameter.</summary>
public enum AnimatorControllerParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,

    /// <summary>A bool that stays set until a transition that tests it is taken (or it is reset).</summary>
    Trigger = 9,
}
