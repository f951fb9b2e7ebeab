namespace Brackwen.Engine;

public sealed class Button : PointerTarget
{
    /// <summary>The pointer went down and came up again on the button.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    private protected override void OnPointerDown()
    {
    }

    private protected override void OnPointerUp(bool isClick)
    {
        if (isClick && Interactable && IsEnabled)
            Clicked?.Invoke();
    }
}
