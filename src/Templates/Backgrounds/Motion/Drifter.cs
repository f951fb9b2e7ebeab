namespace Brackwen.Templates;

/// <summary>Moves its object steadily through a field whose opposite edges are joined.</summary>
internal sealed class Drifter(Vector2 velocity, Box field) : Component, IMotion
{
    public void Advance()
    {
        var place = Transform.LocalPosition + new Vector3(velocity * Time.Delta, 0);
        Transform.LocalPosition = place with
        {
            X = Wrap(place.X, field.Min.X, field.Size.X),
            Y = Wrap(place.Y, field.Min.Y, field.Size.Y),
        };
    }

    private static float Wrap(float value, float start, float length) => value - length * MathF.Floor((value - start) / length);
}
