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
        to.Rotation + ShortWay(from.Rotation - to.Rotation) * (1 - t),
        Vector2.Lerp(from.Move, to.Move, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));

    /// <summary>The same angle within half a turn either way; most differences are within it already.</summary>
    private static float ShortWay(float degrees) => MathF.Abs(degrees) < 180 ? degrees : MathF.IEEERemainder(degrees, 360);

    public readonly Matrix3x2 ToMatrix(Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(Scale, pivot);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        matrix.Translation += Move;
        return matrix;
    }
}
