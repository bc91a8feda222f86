using System.Numerics;

namespace Haunt.Engine.Core;

/// <summary>Position, rotation and scale of an object relative to its parent; world values are derived.</summary>
public sealed class Transform : Component
{
    Vector3 localPositionValue;
    Quaternion localRotationValue = Quaternion.Identity;
    Vector3 localScaleValue = Vector3.One;
    Transform? parentTransform;
    internal readonly List<Transform> ChildList = new();

    /// <summary>Grows on every change here or above; lets caches (colliders, renderers) skip unchanged objects.</summary>
    /// <remarks>
    /// Each change stamps only its own transform with the host's next change count, and a transform's version is the
    /// latest stamp on its way up to the root: an animated figure's bones change many times a frame, and walking
    /// every bone's subtree on each of them was a large share of a crowd's frame.
    /// </remarks>
    internal long Version
    {
        get
        {
            long latest = stamp;
            for (Transform? t = parentTransform; t is not null; t = t.parentTransform)
                if (t.stamp > latest) latest = t.stamp;
            return latest;
        }
    }

    /// <summary>
    /// Grows whenever this transform or one above it moves, turns, scales or changes parent: a cache of its world
    /// placement is current while this stays the same.
    /// </summary>
    public long version => Version;

    long stamp;

    readonly TransformChanges changes;

    internal Transform(TransformChanges changes) => this.changes = changes;

    /// <summary>The position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => localPositionValue;
        set { localPositionValue = value; Touch(); }
    }

    /// <summary>The rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => localRotationValue;
        // Normalised on the way in, so rounding errors from repeated multiplication do not build
        // up.
        set { localRotationValue = Quaternion.Normalize(value); Touch(); }
    }

    /// <summary>The scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; Touch(); }
    }

    /// <summary>The rotation relative to the parent as Euler angles in degrees.</summary>
    public Vector3 localEulerAngles
    {
        // Angles are not stored but worked out from the quaternion, so they can read back
        // different from those set while meaning the same turn.
        get => QuaternionExtensions.ToEuler(localRotationValue);
        set => localRotation = Quaternion.Euler(value);
    }

    /// <summary>The position in world space.</summary>
    public Vector3 position
    {
        get => parentTransform is null ? localPositionValue : parentTransform.TransformPoint(localPositionValue);
        // If an ancestor has zero scale on an axis, the inverse yields 0 there and the requested
        // world position cannot be reached.
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    /// <summary>The rotation in world space.</summary>
    public Quaternion rotation
    {
        get => parentTransform is null ? localRotationValue : parentTransform.rotation * localRotationValue;
        // World rotation is parent times local, so multiplying by the parent's inverse on the left
        // leaves the local part.
        set => localRotation = parentTransform is null
            ? value
            : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 eulerAngles
    {
        get => QuaternionExtensions.ToEuler(rotation);
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>World scale, ignoring skew from rotated non-uniform parents.</summary>
    public Vector3 lossyScale => parentTransform is null ? localScaleValue : parentTransform.lossyScale * localScaleValue;

    /// <summary>The object's forward (+Z) direction in world space.</summary>
    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        // Built from the direction alone, so any earlier roll about the forward axis is lost.
        set => rotation = Quaternion.LookRotation(value);
    }

    /// <summary>The object's right (+X) direction in world space.</summary>
    public Vector3 right
    {
        get => Vector3.Transform(Vector3.UnitX, rotation);
        set => rotation = Quaternion.FromToRotation(Vector3.UnitX, value);
    }

    /// <summary>The object's up (+Y) direction in world space.</summary>
    public Vector3 up
    {
        get => Vector3.Transform(Vector3.UnitY, rotation);
        set => rotation = Quaternion.FromToRotation(Vector3.UnitY, value);
    }

    /// <summary>The parent transform; setting it keeps the world position.</summary>
    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    /// <summary>The topmost transform of the hierarchy.</summary>
    public Transform root
    {
        get
        {
            // A transform without a parent is its own root.
            Transform t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    /// <summary>How many children the transform has.</summary>
    public int childCount => ChildList.Count;

    /// <summary>The child at this index.</summary>
    public Transform GetChild(int index) => ChildList[index];

    /// <summary>The children in sibling order.</summary>
    public IReadOnlyList<Transform> children => ChildList;

    /// <summary>Direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        foreach (string part in path.Split('/'))
        {
            // Takes the first child with a matching name and does not go back: for "a/b" with two
            // children named a, only the first is searched for b.
            Transform? next = null;
            foreach (Transform child in current.ChildList)
                if (child.gameObject.name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Position among the parent's children (draw order of interface elements follows it).</summary>
    public int GetSiblingIndex() => parentTransform?.ChildList.IndexOf(this) ?? 0;

    /// <summary>Moves this transform to this index among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null) return;
        List<Transform> siblings = parentTransform.ChildList;
        siblings.Remove(this);
        // Clamped after the removal, so Count covers only the other siblings. With four children,
        // index 9 becomes 3, the last place.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Touch();
    }

    /// <summary>Moves this transform to the end of its parent's children (drawn on top).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this transform to the start of its parent's children (drawn first).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Whether this transform is the other or one of its descendants.</summary>
    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so a transform counts as a child of itself; SetParent relies
        // on that to refuse parenting to itself.
        for (Transform? t = this; t is not null; t = t.parentTransform)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>Sets the parent, keeping the world position, rotation and scale unless told otherwise.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{name}' under its own descendant '{newParent.name}'.");
        Vector3 worldPos = position;
        Quaternion worldRot = rotation;
        Vector3 worldScale = lossyScale;
        parentTransform?.ChildList.Remove(this);
        parentTransform = newParent;
        newParent?.ChildList.Add(this);
        if (newParent is not null && newParent.gameObject.scene != gameObject.scene)
            SceneService.Reparented(gameObject, newParent.gameObject.scene);
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            Vector3 parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X != 0f ? worldScale.X / parentScale.X : worldScale.X,
                parentScale.Y != 0f ? worldScale.Y / parentScale.Y : worldScale.Y,
                parentScale.Z != 0f ? worldScale.Z / parentScale.Z : worldScale.Z);
        }
        Touch();
        gameObject.RefreshActiveInHierarchy();
    }

    internal void DetachFromParentForDestroy()
    {
        // Skips the pose, scene and version work of SetParent, since the transform is about to be
        // marked destroyed.
        parentTransform?.ChildList.Remove(this);
        parentTransform = null;
    }

    /// <summary>Sets the world position and rotation at once.</summary>
    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        // One change for the whole subtree, not two: agents move and turn many figures a frame.
        if (parentTransform is null) SetLocalPositionAndRotation(worldPosition, worldRotation);
        else SetLocalPositionAndRotation(parentTransform.InverseTransformPoint(worldPosition),
            Quaternion.Inverse(parentTransform.rotation) * worldRotation);
    }

    /// <summary>Sets the local position and rotation at once.</summary>
    public void SetLocalPositionAndRotation(Vector3 localPos, Quaternion localRot)
    {
        // Writes the fields directly so that the subtree is touched once instead of twice.
        localPositionValue = localPos;
        localRotationValue = Quaternion.Normalize(localRot);
        Touch();
    }

    /// <summary>Local point to world point.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        // The order is scale, rotate, then move. With scale 2, no rotation and position (5, 0, 0),
        // the point (1, 0, 0) becomes (7, 0, 0), which the parent then maps further up.
        Vector3 p = Vector3.Transform(point * localScaleValue, localRotationValue) + localPositionValue;
        return parentTransform is null ? p : parentTransform.TransformPoint(p);
    }

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(float x, float y, float z) => TransformPoint(new Vector3(x, y, z));

    /// <summary>World point to local point.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Undoes TransformPoint in reverse, starting from the topmost ancestor: (7, 0, 0) minus 5
        // is 2, divided by scale 2 gives 1. An axis with zero scale cannot be inverted and yields
        // 0.
        Vector3 p = parentTransform is null ? point : parentTransform.InverseTransformPoint(point);
        p = Vector3.Transform(p - localPositionValue, Quaternion.Inverse(localRotationValue));
        return new Vector3(
            localScaleValue.X != 0f ? p.X / localScaleValue.X : 0f,
            localScaleValue.Y != 0f ? p.Y / localScaleValue.Y : 0f,
            localScaleValue.Z != 0f ? p.Z / localScaleValue.Z : 0f);
    }

    /// <summary>Local direction to world direction (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(float x, float y, float z) => TransformDirection(new Vector3(x, y, z));

    /// <summary>A world direction in local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    /// <summary>Local vector to world vector (rotation and scale).</summary>
    public Vector3 TransformVector(Vector3 vector) => TransformPoint(vector) - TransformPoint(Vector3.Zero);

    /// <summary>Moves by a vector in local axes (or world axes).</summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    /// <summary>Moves by x, y, z in local axes (or world axes).</summary>
    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) =>
        Translate(new Vector3(x, y, z), relativeTo);

    /// <summary>Turns by Euler angles about own axes (or world axes).</summary>
    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        Quaternion delta = Quaternion.Euler(eulers);
        // Multiplying on the right turns about the object's own axes; on the left, as in the other
        // branch, about the world axes.
        if (relativeTo == Space.Self) localRotation = localRotationValue * delta;
        else rotation = delta * rotation;
    }

    /// <summary>Rotates by Euler angles in degrees, about local axes (or world axes).</summary>
    public void Rotate(float xAngle, float yAngle, float zAngle, Space relativeTo = Space.Self) =>
        Rotate(new Vector3(xAngle, yAngle, zAngle), relativeTo);

    /// <summary>Rotates by an angle in degrees about an axis, local (or world).</summary>
    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self) localRotation = localRotationValue * Quaternion.AngleAxis(angle, axis);
        else rotation = Quaternion.AngleAxis(angle, axis) * rotation;
    }

    /// <summary>Rotates about an axis through a world point by an angle in degrees, moving the position too.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        Quaternion q = Quaternion.AngleAxis(angle, axis);
        // Turns the offset from the pivot and adds the pivot back. The next line turns the object
        // by the same amount, so it keeps the same side towards the pivot.
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    /// <summary>Turns the forward axis to a world point, with world up.</summary>
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

    /// <summary>Turns the forward axis to a world point, with this up direction.</summary>
    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        Vector3 dir = worldPosition - position;
        // Compares the squared length, so a target within about 1e-6 units leaves the rotation
        // alone; so short a vector gives no usable direction.
        if (dir.LengthSquared() > 1e-12f) rotation = Quaternion.LookRotation(dir, worldUp);
    }

    /// <summary>Turns the forward axis to another transform's position.</summary>
    public void LookAt(Transform target) => LookAt(target.position);

    void Touch() => stamp = ++changes.Version;

    /// <summary>Walks the children in sibling order.</summary>
    public IEnumerator<Transform> GetEnumerator() => ChildList.GetEnumerator();
}

/// <summary>Which axes a move or turn is expressed in.</summary>
public enum Space
{
    /// <summary>Axes of world space.</summary>
    World,
    /// <summary>The object's own axes.</summary>
    Self,
}
