namespace Brackwen.Engine;

/// <summary>An orthographic view centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the world is drawn.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Such a camera draws no world; it converts points to and from the space of the canvases.</summary>
    public bool ViewsCanvases { get; init; }

    public Matrix3x2 ToScreen => ViewsCanvases
        ? Canvas.ToScreen
        : Matrix3x2.CreateTranslation(-Transform.Position.AsVector2())
            * Matrix3x2.CreateScale(Screen.Height / 2 / OrthographicSize)
            * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), ToScreen);

    public Vector3 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var toWorld);
        return new Vector3(Vector2.Transform(point, toWorld), 0);
    }

    protected override void OnEnabled()
    {
        if (!ViewsCanvases)
            Main = this;
    }

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }
}
