namespace Brackwen.Engine;

/// <summary>
/// Takes the pointer events that hit its object's graphic or a descendant's, unless a target on the way takes them first.
/// </summary>
public abstract class PointerTarget : Component
{
    public bool IsHovered => Input.Pointer.Hovered == SceneObject;

    public bool IsPressed { get; private set; }

    internal void Press()
    {
        IsPressed = true;
        OnPointerDown();
    }

    internal void Release(bool isClick)
    {
        IsPressed = false;
        OnPointerUp(isClick);
    }

    private protected abstract void OnPointerDown();

    private protected abstract void OnPointerUp(bool isClick);
}
