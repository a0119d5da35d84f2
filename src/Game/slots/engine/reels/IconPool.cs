using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>Hidden copies of the machine's animated icon templates, made once so that no object is created while the reels spin.</summary>
public sealed class IconPool : Component
{
    private Dictionary<int, Stack<GameObject>>? _pool = [];

    /// <summary>Copies of each template per reel: enough for every cell of a five-cell reel.</summary>
    public int IconsOnReelStripeCount { get; set; } = 5;

    /// <summary>Copies every template of the drawer (reels × <see cref="IconsOnReelStripeCount"/> each), inactive under the pool.</summary>
    public void Initialize(GraphicsDrawerBase graphicsDrawer)
    {
        ArgumentNullException.ThrowIfNull(graphicsDrawer);
        Log.Info("[IconPool] Before Create IconPool");
        var templates = graphicsDrawer.IconTemplates;
        if (templates is null || _pool is null)
        {
            return;
        }

        var count = (graphicsDrawer.ReelGroup?.ReelStripes.Count ?? 0) * IconsOnReelStripeCount;
        foreach (var pair in templates)
        {
            if (!_pool.TryGetValue(pair.Key, out var stack))
            {
                stack = new Stack<GameObject>(count);
                _pool[pair.Key] = stack;
            }

            for (var i = 0; i < count; i++)
            {
                var copy = pair.Value(Transform);
                copy.Transform.LocalPosition = Vector3.Zero;
                copy.Transform.LocalRotation = Quaternion.Identity;
                copy.Transform.LocalScale = Vector3.One;
                copy.SetActive(false);
                stack.Push(copy);
            }
        }
    }

    /// <summary>Takes a copy of the id's template out of the pool, detached and active; null when none is left.</summary>
    public GameObject? Pop(int iconId)
    {
        if (_pool is null || !_pool.TryGetValue(iconId, out var stack))
        {
            Log.Error($"[IconPool] IconId:{iconId} is not found!");
            return null;
        }

        if (!stack.TryPop(out var copy))
        {
            return null;
        }

        copy.Transform.SetParent(null, false);
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Puts a copy back under the pool, hidden, on its id's stack.</summary>
    public void Return(int iconId, GameObject copy)
    {
        ArgumentNullException.ThrowIfNull(copy);
        if (_pool is null)
        {
            return;
        }

        copy.Transform.SetParent(Transform, false);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(false);
        if (!_pool.TryGetValue(iconId, out var stack))
        {
            stack = new Stack<GameObject>();
            _pool[iconId] = stack;
        }

        stack.Push(copy);
    }

    /// <summary>Copies of the id still in the pool.</summary>
    public int CountOf(int iconId) => _pool is not null && _pool.TryGetValue(iconId, out var stack) ? stack.Count : 0;

    protected override void OnDestroy()
    {
        if (_pool is null)
        {
            return;
        }

        foreach (var stack in _pool.Values)
        {
            foreach (var copy in stack)
            {
                Destroy(copy);
            }
        }

        _pool = null;
    }
}
