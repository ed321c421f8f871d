/*
 * Stores an object's pose as local position, angles and scale, and derives the world values from
 * these and the parent chain. The world matrix is built on first use and cached; a changed local
 * part marks it stale here and in the children below, so that the next read rebuilds it from the
 * parent's matrix. Setters for world values convert to local ones first, so the local parts remain
 * the only source.
 */
namespace Graveshift.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private bool worldIsValid;

    /// <summary>
    /// The world matrix reads this property, not the field, so an override takes part in it. An
    /// override that draws on other values must call InvalidatePose when they change.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees from 0 to 360, applied about z (counter-clockwise), then x, then y.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        // Wrapped before the comparison in Change, so setting 370 over 10 leaves the cached matrix
        // valid.
        set => Change(ref localAngles, Euler.Wrap(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => Euler.ToRotation(localAngles);
        set => LocalAngles = Euler.FromRotation(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        // If the parent's matrix has no inverse, as with a scale of zero, the position stays as it
        // was.
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal))
                LocalPosition = Vector3.Transform(value, toLocal);
        }
    }

    public Vector3 Angles
    {
        // Under unturned parents the stored angles are returned as they were set. Going through a
        // quaternion could give another triple for the same rotation: (100, 0, 0) comes back as
        // about (80, 180, 180).
        get => ParentIsUpright ? localAngles : Euler.FromRotation(Rotation);
        set
        {
            if (ParentIsUpright)
                LocalAngles = value;
            else
                Rotation = Euler.ToRotation(value);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The right-hand factor turns first, so the parent's inverse must stand on the left to
        // cancel the parent's turn.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Local to world as seen from the front, where a turn about x or y is a squash.</summary>
    public Matrix3x2 FlatMatrix
    {
        // Dropping z makes a turn of 60 degrees about y halve the width, as M11 becomes 0.5.
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private bool ParentIsUpright => Parent is null || (Parent.localAngles == Vector3.Zero && Parent.ParentIsUpright);

    private ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsValid)
                return ref world;

            world = Matrix4x4.CreateScale(localScale);
            if (localAngles != Vector3.Zero)
                world *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            // Set after scale and rotation, so that the object's own scale and turn do not move
            // its origin.
            world.Translation = LocalPosition;
            if (Parent is not null)
                world *= Parent.WorldMatrix;
            worldIsValid = true;
            return ref world;
        }
    }

    private (Vector3 Position, Vector3 Angles, Vector3 Scale) WorldPose
    {
        get => (Position, Angles, WorldScale);
        set
        {
            (Position, Angles) = (value.Position, value.Angles);
            // A parent flat in x or y leaves the local scale unchanged, as nothing can be divided
            // out. A zero z counts as 1: world (4, 4, 1) under parent (2, 2, 0) gives local (2, 2,
            // 1).
            var parentScale = Parent?.WorldScale ?? Vector3.One;
            if (parentScale.X != 0 && parentScale.Y != 0)
                LocalScale = value.Scale / (parentScale.Z == 0 ? parentScale.WithZ(1) : parentScale);
        }
    }

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    private protected void InvalidatePose()
    {
        // A child's matrix is only ever computed after its parent's, so below a stale one all are stale.
        if (!worldIsValid)
            return;

        worldIsValid = false;
        foreach (var child in ChildList)
            child.InvalidatePose();
    }

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;

        part = value;
        InvalidatePose();
    }
}
