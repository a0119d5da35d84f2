namespace SlotClient.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the object's place in the hierarchy.
/// World placement is cached and recomputed only after a change above or at this transform.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private static int _parentingVersion;
    private bool _worldDirty = true;
    private int _worldMatrixVersion;
    private int _childPlacementVersion;
    private UI.CullingRect? _enabledCulling;

    /// <summary>
    /// A rectangle's size may have changed (its own or an ancestor's anchors, size or parent); only the deep mark
    /// sets it, and every change of what a size depends on goes through the deep mark.
    /// </summary>
    private protected bool _sizeStale = true;

    /// <summary>The parent transform, or null at the root of a scene.</summary>
    public Transform? Parent => _parent;

    /// <summary>The top-most transform above this one (itself at a root).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
            {
                t = t._parent;
            }

            return t;
        }
    }

    /// <summary>Number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The child at a sibling index.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>Position relative to the parent.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            NotePlacementChanged();
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            NotePlacementChanged();
            MarkWorldDirty();
        }
    }

    /// <summary>Euler angles in degrees relative to the parent (each read back in 0..360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.QuaternionToEuler(_localRotation);
        set => LocalRotation = MathUtil.EulerToQuaternion(value);
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            NotePlacementChanged();
            MarkWorldDirty();
        }
    }

    /// <summary>Matrix from this transform's space to world space (row vectors: world = local × matrix).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = LocalMatrix;
                _localToWorld = _parent is null ? local : local * _parent.LocalToWorldMatrix;
                _worldDirty = false;
                _worldMatrixVersion++;
            }

            return _localToWorld;
        }
    }

    /// <summary>Matrix from this transform's space to its parent's (its own scale, rotation and position).</summary>
    internal Matrix4x4 LocalMatrix => Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>The enabled culling rectangle on this object, if any (kept by the component itself).</summary>
    internal UI.CullingRect? EnabledCulling
    {
        get => _enabledCulling;
        set
        {
            if (!ReferenceEquals(_enabledCulling, value))
            {
                _enabledCulling = value;
                NotePlacementChanged();
            }
        }
    }

    /// <summary>
    /// Counts every change of what places this transform's children in its space: a child added, removed or moved
    /// among its siblings, a child's own position, rotation, scale, anchors, pivot or size, and a child's culling
    /// rectangle switched or grown. Changes of this transform itself or above it do not count (they move every child
    /// alike), nor do changes further below.
    /// </summary>
    internal int ChildPlacementVersion => _childPlacementVersion;

    /// <summary>What the canvas keeps of this transform's culled children, sorted by where they lie in its space.</summary>
    internal UI.ChildCullingIndex? CullingIndex { get; set; }

    /// <summary>Counts every change of any transform's parent (in every scene): what was derived from the chain of parents holds while it does.</summary>
    internal static int ParentingVersion => Volatile.Read(ref _parentingVersion);

    /// <summary>
    /// Counts the times <see cref="LocalToWorldMatrix"/> was worked out anew: while it holds, the matrix is the same,
    /// so what was derived from it may be kept.
    /// </summary>
    internal int WorldMatrixVersion
    {
        get
        {
            if (_worldDirty)
            {
                _ = LocalToWorldMatrix;
            }

            return _worldMatrixVersion;
        }
    }

    /// <summary>Matrix from world space to this transform's space.</summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Position in world space.</summary>
    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion Rotation
    {
        get => _parent is null ? _localRotation : _parent.Rotation * _localRotation;
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    /// <summary>Euler angles in degrees in world space.</summary>
    public Vector3 EulerAngles
    {
        get => MathUtil.QuaternionToEuler(Rotation);
        set => Rotation = MathUtil.EulerToQuaternion(value);
    }

    /// <summary>Approximate world scale (exact without skew).</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    /// <summary>The local x axis in world space.</summary>
    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, LocalToWorldMatrix));

    /// <summary>The local y axis in world space.</summary>
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, LocalToWorldMatrix));

    /// <summary>Maps a point from this transform's space into world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    /// <summary>Maps a world point into this transform's space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>Moves by an offset in world space.</summary>
    public void Translate(Vector3 offset) => Position += offset;

    /// <summary>Index among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex
    {
        get => _parent is not null ? _parent._children.IndexOf(this) : GameObject.Scene.RootIndexOf(this);
        set
        {
            if (_parent is not null)
            {
                MoveWithin(_parent._children, value);
            }
            else
            {
                GameObject.Scene.MoveRoot(this, value);
            }
        }
    }

    /// <summary>Moves this transform to the first place among its siblings (drawn first, raycast last).</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves this transform to the last place among its siblings.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Re-parents; with worldPositionStays the world placement is kept, otherwise the local values are.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, _parent))
        {
            return;
        }

        for (var p = parent; p is not null; p = p._parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException("A transform cannot become a child of itself or of its own child.");
            }
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent._childPlacementVersion++;
        }
        else
        {
            GameObject.Scene.RemoveRoot(this);
        }

        _parent = parent;
        Interlocked.Increment(ref _parentingVersion);
        if (parent is not null)
        {
            parent._children.Add(this);
            parent._childPlacementVersion++;
            if (!ReferenceEquals(parent.GameObject.Scene, GameObject.Scene))
            {
                GameObject.MoveToScene(parent.GameObject.Scene);
            }
        }
        else
        {
            GameObject.Scene.AddRoot(this);
        }

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
            _localRotation = parent is null ? worldRotation : Quaternion.Inverse(parent.Rotation) * worldRotation;
            OnParentChanged();
            Position = worldPosition;
        }
        else
        {
            OnParentChanged();
        }

        MarkWorldDirty();
        GameObject.OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>The direct child with this name, or a descendant by a "a/b/c" path; null when absent.</summary>
    public Transform? Find(string nameOrPath)
    {
        var current = this;
        foreach (var part in nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            for (var i = 0; i < current._children.Count; i++)
            {
                if (current._children[i].GameObject.Name == part)
                {
                    next = current._children[i];
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>The first descendant (depth first, inactive included) with this name.</summary>
    public Transform? FindDeep(string name)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.GameObject.Name == name)
            {
                return child;
            }

            var found = child.FindDeep(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Whether this transform is the given one or lies below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The "a/b/c" path of this transform from its root.</summary>
    public string GetPath() => _parent is null ? GameObject.Name : _parent.GetPath() + "/" + GameObject.Name;

    /// <summary>Called after the parent changed, before world placement is restored.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>This transform's own placement in its parent's space changed (see <see cref="ChildPlacementVersion"/>).</summary>
    internal void NotePlacementChanged()
    {
        if (_parent is not null)
        {
            _parent._childPlacementVersion++;
        }
    }

    /// <summary>Marks this transform and everything below it for recomputing world placement.</summary>
    protected internal void MarkWorldDirty()
    {
        if (_worldDirty)
        {
            // Children are dirty already whenever this one is; nothing below can be clean.
            return;
        }

        _worldDirty = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkWorldDirty();
        }
    }

    /// <summary>Forces the dirty mark down the tree even when this transform is already dirty.</summary>
    protected void MarkWorldDirtyDeep()
    {
        _worldDirty = true;
        _sizeStale = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkWorldDirtyDeep();
        }
    }

    internal List<Transform> ChildList => _children;

    internal void DetachForDestroy()
    {
        _sizeStale = true;
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent._childPlacementVersion++;
            _parent = null;
        }
        else
        {
            GameObject.Scene.RemoveRoot(this);
        }
    }

    private void MoveWithin(List<Transform> list, int index)
    {
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        NotePlacementChanged();
    }

    private static float SafeDivide(float a, float b) => b == 0f ? 0f : a / b;
}
