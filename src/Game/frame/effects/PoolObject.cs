namespace SlotClient.Game.Frame.Effects;

/// <summary>
/// Marks a copy made by a <see cref="Pool"/>: resets, shows and hides it through its <see cref="IPoolable"/>
/// components, or by switching it on and off and zeroing its placement when it has none.
/// </summary>
public sealed class PoolObject : Component
{
    private List<IPoolable>? _poolable;

    /// <summary>The pool the object belongs to.</summary>
    public Pool? Pool { get; set; }

    /// <summary>The object's <see cref="IPoolable"/> components, collected on first use.</summary>
    public IReadOnlyList<IPoolable> Poolable
    {
        get
        {
            if (_poolable is null)
            {
                _poolable = [];
                GameObject.GetComponents(_poolable);
            }

            return _poolable;
        }
    }

    public void Show()
    {
        var poolable = Poolable;
        if (poolable.Count == 0)
        {
            GameObject.SetActive(true);
            return;
        }

        for (var i = 0; i < poolable.Count; i++)
        {
            poolable[i].Show();
        }
    }

    public void Hide()
    {
        var poolable = Poolable;
        if (poolable.Count == 0)
        {
            GameObject.SetActive(false);
            return;
        }

        for (var i = 0; i < poolable.Count; i++)
        {
            poolable[i].Hide();
        }
    }

    /// <summary>Without own reset: at the origin, scale zero (the next user gives it its size), no rotation.</summary>
    public void Reset()
    {
        var poolable = Poolable;
        if (poolable.Count == 0)
        {
            Transform.Position = Vector3.Zero;
            Transform.LocalScale = Vector3.Zero;
            Transform.Rotation = Quaternion.Identity;
            return;
        }

        for (var i = 0; i < poolable.Count; i++)
        {
            poolable[i].Reset();
        }
    }
}
