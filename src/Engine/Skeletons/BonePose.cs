namespace Brackwen.Engine;

/// <summary>How far a bone is from rest, in its parent's frame.</summary>
internal record struct BonePose(float Rotation, Vector2 Move, Vector2 Scale, float Alpha)
{
    public static readonly BonePose Rest = new(0, Vector2.Zero, Vector2.One, 1);

    public void Add(BoneProperty property, float value)
    {
        switch (property)
        {
            case BoneProperty.Rotate: Rotation += value; break;
            case BoneProperty.X: Move += new Vector2(value, 0); break;
            case BoneProperty.Y: Move += new Vector2(0, value); break;
            case BoneProperty.ScaleX: Scale *= new Vector2(value, 1); break;
            case BoneProperty.ScaleY: Scale *= new Vector2(1, value); break;
            case BoneProperty.Alpha: Alpha *= value; break;
        }
    }

    /// <summary>Turns the short way round, so that a bone which has spun does not unwind.</summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        to.Rotation + MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - t),
        Vector2.Lerp(from.Move, to.Move, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));

    public readonly Matrix3x2 ToMatrix(Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        matrix.Translation += Move;
        return matrix;
    }
}
