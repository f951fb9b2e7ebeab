namespace Brackwen.Engine;

/// <summary>A visual that fills its object's rectangle on a canvas.</summary>
public abstract class Graphic : Visual
{
    /// <summary>Whether the pointer stops at this rectangle, be it ever so transparent.</summary>
    public bool TakesPointer { get; set; }

    public RectTransform Rect => SceneObject.Rect;
}
