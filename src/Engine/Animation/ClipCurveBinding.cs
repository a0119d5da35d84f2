namespace SlotClient.Engine.Animation;

/// <summary>
/// One animated channel of a clip: the member <see cref="PropertyName"/> ("Alpha", or "LocalScale.x" for one
/// channel of a vector or colour) of the <see cref="ComponentType"/> component on the object at <see cref="Path"/>.
/// </summary>
/// <param name="Path">Path below the animator's object ("" for the object itself, "Panel/Icon" for a grandchild).</param>
/// <param name="ComponentType">Component type; <see cref="Core.GameObject"/> with "ActiveSelf" switches the object on and off.</param>
/// <param name="PropertyName">Property or field name, with ".x/.y/.z/.w" or ".r/.g/.b/.a" for one channel.</param>
/// <param name="Curve">The values over clip time.</param>
public sealed record ClipCurveBinding(string Path, Type ComponentType, string PropertyName, ClipCurve Curve);
