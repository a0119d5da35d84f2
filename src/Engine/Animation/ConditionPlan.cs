namespace SlotClient.Engine.Animation;

/// <summary>One compiled condition: the parameter by index.</summary>
internal readonly record struct ConditionPlan(AnimatorConditionMode Mode, int Parameter, float Threshold, AnimatorControllerParameterType Type);
