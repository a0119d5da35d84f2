using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.UI;

/// <summary>
/// Fades, locks or makes click-through a whole subtree: its alpha multiplies down the tree, controls below are not
/// interactable while it is off, and graphics below let rays pass while it does not block them.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    private static int _interactionVersion;
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _ignoreParentGroups;

    /// <summary>Multiplies the alpha of everything below (0..1).</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Controls below accept input only while this (and every group above) is set.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable != value)
            {
                _interactable = value;
                InteractionChanged();
            }
        }
    }

    /// <summary>Graphics below stop pointer rays only while this is set.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one no longer count for its subtree.</summary>
    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            if (_ignoreParentGroups != value)
            {
                _ignoreParentGroups = value;
                InteractionChanged();
            }
        }
    }

    /// <summary>
    /// Changes whenever an answer of <see cref="AllowsInteraction"/> may change: a group's switches, a group enabled,
    /// disabled or destroyed, any transform moved to another parent. A control may keep its answer while it holds.
    /// </summary>
    internal static int InteractionVersion => Volatile.Read(ref _interactionVersion) + Transform.ParentingVersion;

    /// <summary>Whether the groups at and above an object allow interaction.</summary>
    public static bool AllowsInteraction(Transform? transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup group && group.Enabled && !group.IsDestroyed)
                {
                    if (!group.Interactable)
                    {
                        return false;
                    }

                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }

        return true;
    }

    protected internal override void OnEnable() => InteractionChanged();

    protected internal override void OnDisable() => InteractionChanged();

    protected internal override void OnDestroy() => InteractionChanged();

    private static void InteractionChanged() => Interlocked.Increment(ref _interactionVersion);
}
