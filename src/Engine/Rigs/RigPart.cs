namespace Graveshift.Engine.Rigs;

/// <summary>A piece of a rig that moves as one: its own layers and the parts that it carries, back to front.</summary>
internal sealed record RigPart(int Index, Matrix3x2 Rest, Vector2 Pivot, float Opacity, Rect? Clip)
{
    public List<(Deferred<Texture?>? Layer, RigPart? Child)> Contents { get; } = [];

    public Matrix3x2 Place(ReadOnlySpan<float> pose)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pose[(int)Channel.Turn]));
        var (scaleX, scaleY) = (pose[(int)Channel.ScaleX], pose[(int)Channel.ScaleY]);
        var moved = new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, 0, 0);
        moved.Translation = Pivot - Vector2.TransformNormal(Pivot, moved) + new Vector2(pose[(int)Channel.X], pose[(int)Channel.Y]);
        return moved * Rest;
    }
}
