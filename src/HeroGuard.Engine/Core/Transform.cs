using System.Numerics;

namespace HeroGuard.Engine.Core;

/// <summary>
/// Position, rotation about the z axis (degrees) and scale of a scene object, relative to its parent.
/// A negative x scale mirrors the object and everything under it.
/// </summary>
public sealed class Transform
{
    /// <summary>
    /// List order is the sibling order, and the order in which searches and Descendants visit
    /// children.
    /// </summary>
    private readonly List<Transform> _children = new();

    internal Transform(GameObject owner)
    {
        GameObject = owner;
        _slot = TransformStore.Take(this);
        TransformStore.Set(_slot, _localPosition, _localRotation, _localScale, 0);
    }

    // This transform's number in the store of world data; -1 once it has left it (destroyed, or of an earlier run).
    private int _slot;

    internal int StoreSlot => _slot;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    // Whether the local values leave every point where it is (see PlainLocal); a new transform's do.
    private bool _plain = true;

    /// <summary>Counts every change of any transform, so caches of world geometry can tell whether theirs moved.</summary>
    [KeptAcrossRuns] // never goes back, so a count kept from an earlier run never hides a later change
    private static long _changes;

    /// <summary>The change count as of this transform's last change of its local values or its parent.</summary>
    internal long ChangedAt { get; private set; }

    internal static long Changes => _changes;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _plain = PlainLocal(value, _localRotation, _localScale);
            ChangedAt = ++_changes;
            if (_slot >= 0) TransformStore.SetPosition(_slot, value, ChangedAt);
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _plain = PlainLocal(_localPosition, value, _localScale);
            ChangedAt = ++_changes;
            if (_slot >= 0) TransformStore.SetRotation(_slot, value, ChangedAt);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            _plain = PlainLocal(_localPosition, _localRotation, value);
            ChangedAt = ++_changes;
            if (_slot >= 0) TransformStore.SetScale(_slot, value, ChangedAt);
        }
    }

    /// <summary>Whether this transform or one above it changed after the given change count.</summary>
    internal bool ChangedSince(long changes)
    {
        for (var t = this; t != null; t = t.Parent)
            if (t.ChangedAt > changes) return true;
        return false;
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>Local position, rotation and scale as a new object has them (for an object dressed again for reuse).</summary>
    public void ResetLocal()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = 0f;
        LocalScale = Vector3.One;
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? GameObject.Scene.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        // Roots are left where they are; their order belongs to the scene.
        if (Parent == null) return;
        Parent._children.Remove(this);
        // The count is taken after the removal, so the highest index means last: with three
        // children, index 5 clamps to 2.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        // A mirrored parent reverses the sense of local rotation: under a parent at 30 degrees
        // with x scale -1, a local 10 gives 20. The setter undoes this: (20 - 30) * -1 = 10.
        get => (Parent?.Rotation ?? 0f) + LocalRotation * (Parent != null && Parent.LossyScale.X < 0 ? -1 : 1);
        set => LocalRotation = (value - (Parent?.Rotation ?? 0f)) * (Parent != null && Parent.LossyScale.X < 0 ? -1 : 1);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = LocalScale;
            // Multiplied axis by axis up the chain, without regard to rotation.
            return Parent == null ? s : s * Parent.LossyScale;
        }
    }

    public Vector3 Position
    {
        get
        {
            var parent = Parent;
            if (parent == null) return _localPosition;
            // Under plain parents (a container at the origin) each parent's product and sum leave a point as it is,
            // but that adding its positive zero makes a negative zero positive: that sum alone is made, to the bit.
            if (parent.PlainChain) return _localPosition + Vector3.Zero;
            return parent.TransformPoint(_localPosition);
        }
        set
        {
            var parent = Parent;
            // Taking plain parents' zeros off and dividing by their ones leaves every point as it is.
            LocalPosition = parent == null || parent.PlainChain ? value : parent.InverseTransformPoint(value);
        }
    }

    /// <summary>
    /// Whether local values move no point at all: the position positive zeros (a negative one keeps a child's negative
    /// zero on the way out and makes it positive on the way back), unturned and the scale one.
    /// </summary>
    private static bool PlainLocal(Vector3 position, float rotation, Vector3 scale) =>
        (BitConverter.SingleToUInt32Bits(position.X) | BitConverter.SingleToUInt32Bits(position.Y)
            | BitConverter.SingleToUInt32Bits(position.Z)) == 0
        && rotation == 0f
        && scale == Vector3.One;

    /// <summary>Whether this transform and every one above it are plain (<see cref="PlainLocal"/>).</summary>
    private bool PlainChain
    {
        get
        {
            for (var t = this; t != null; t = t.Parent)
                if (!t._plain) return false;
            return true;
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var t = this;
        var p = local;
        while (t != null)
        {
            p = t.ApplyLocal(p);
            t = t.Parent;
        }
        return p;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // The recursion undoes the outermost ancestor first and this transform last, the reverse
        // of TransformPoint.
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        return UnapplyLocal(p);
    }

    /// <summary>The 2D local-to-world matrix (row vectors: world = local * matrix), mirroring included.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            var m = LocalMatrix(new Vector2(_localPosition.X, _localPosition.Y), _localRotation, new Vector2(_localScale.X, _localScale.Y));
            return Parent == null ? m : m * Parent.LocalToWorld2D;
        }
    }

    /// <summary>The 2D matrix of local values, parent left out.</summary>
    internal static Matrix3x2 LocalMatrix(Vector2 position, float rotation, Vector2 scale) =>
        // Unturned transforms (nearly all) skip the rotation; the product is the same, to the bit.
        rotation == 0f
            ? new Matrix3x2(scale.X, 0f, 0f, scale.Y, position.X, position.Y)
            : Matrix3x2.CreateScale(scale.X, scale.Y)
                * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(position.X, position.Y);

    /// <summary>This transform's number in the store, taking one again (with its parents') if it had left.</summary>
    internal int JoinStore()
    {
        if (_slot >= 0) return _slot;
        _slot = TransformStore.Take(this);
        TransformStore.Set(_slot, _localPosition, _localRotation, _localScale, ChangedAt);
        TransformStore.SetParent(_slot, Parent == null ? -1 : Parent.JoinStore(), ChangedAt);
        return _slot;
    }

    /// <summary>Gives the number back for good: the object is destroyed.</summary>
    internal void ReleaseStoreSlot()
    {
        if (_slot < 0) return;
        TransformStore.Release(_slot);
        _slot = -1;
    }

    /// <summary>Forgets the number without giving it back (the store is being reset).</summary>
    internal void LeaveStore() => _slot = -1;

    /// <summary>True when an odd number of axes are mirrored along the chain (the object draws flipped).</summary>
    public bool IsMirrored
    {
        get
        {
            var m = LocalToWorld2D;
            // The sign of the determinant: one negative axis makes it negative, two cancel out, as
            // that is a half turn.
            return m.M11 * m.M22 - m.M12 * m.M21 < 0;
        }
    }

    // Unturned transforms (nearly all) skip the sine and cosine, whose values there are exactly 0 and 1.
    private Vector3 ApplyLocal(Vector3 p)
    {
        float x = p.X * _localScale.X, y = p.Y * _localScale.Y;
        if (_localRotation == 0f)
            return new Vector3(x + _localPosition.X, y + _localPosition.Y, p.Z * _localScale.Z + _localPosition.Z);
        float rad = _localRotation * MathF.PI / 180f;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new Vector3(x * c - y * s + _localPosition.X, x * s + y * c + _localPosition.Y, p.Z * _localScale.Z + _localPosition.Z);
    }

    private Vector3 UnapplyLocal(Vector3 p)
    {
        float x = p.X - _localPosition.X, y = p.Y - _localPosition.Y;
        float rx = x, ry = y;
        if (_localRotation != 0f)
        {
            float rad = -_localRotation * MathF.PI / 180f;
            float c = MathF.Cos(rad), s = MathF.Sin(rad);
            rx = x * c - y * s;
            ry = x * s + y * c;
        }
        return new Vector3(
            LocalScale.X == 0 ? 0 : rx / LocalScale.X,
            LocalScale.Y == 0 ? 0 : ry / LocalScale.Y,
            LocalScale.Z == 0 ? 0 : (p.Z - LocalPosition.Z) / LocalScale.Z);
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be its own ancestor.");
        bool wasActive = GameObject.ActiveInHierarchy;
        var world = Position;
        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Scene.RemoveRoot(GameObject);
        Parent = parent;
        ChangedAt = ++_changes;
        if (_slot >= 0) TransformStore.SetParent(_slot, parent == null ? -1 : parent.JoinStore(), ChangedAt);
        if (parent != null)
        {
            parent._children.Add(this);
            MoveToScene(parent.GameObject.Scene);
        }
        else GameObject.Scene.AddRoot(GameObject);
        GameObject.RefreshActiveInHierarchy();
        if (worldPositionStays) Position = world;
        bool nowActive = GameObject.ActiveInHierarchy;
        if (wasActive != nowActive && GameObject.ActiveSelf) GameObject.PropagateActivation(nowActive);
    }

    private void MoveToScene(Scene scene)
    {
        GameObject.Scene = scene;
        foreach (var c in _children) c.MoveToScene(scene);
    }

    internal void MoveRootToScene(Scene scene) => MoveToScene(scene);

    internal void DetachFromParent()
    {
        // Parent itself stays set, so world values still resolve through the old parent.
        Parent?._children.Remove(this);
    }

    /// <summary>The direct child with that name, or a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Takes the first child of that name and never goes back: for "A/B" with two children
            // named A, only the first is searched for B.
            foreach (var c in t._children)
                if (c.GameObject.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>This object or the first below it, depth first, that has the name and is active in the hierarchy.</summary>
    internal GameObject? FindActive(string name)
    {
        if (GameObject.Name == name && GameObject.ActiveInHierarchy) return GameObject;
        // An inactive or differently named object does not end the search; its children are still
        // visited.
        for (int i = 0; i < _children.Count; i++)
        {
            var found = _children[i].FindActive(name);
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<Transform> Descendants()
    {
        // Walks the live lists lazily, so adding or removing children during the walk makes the
        // enumerator throw; copy the results first if the loop changes the tree.
        foreach (var c in _children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }
}
