namespace Brackwen.Engine;

/// <summary>Reports presses. Every down is followed by an up, wherever the pointer is by then.</summary>
public sealed class PointerEvents : PointerTarget
{
    private Action? down;
    private Action? up;

    public void Listen(PointerEventKind kind, Action listener)
    {
        if (kind == PointerEventKind.Down)
            down += listener;
        else
            up += listener;
    }

    private protected override void OnPointerDown() => down?.Invoke();

    private protected override void OnPointerUp(bool isClick) => up?.Invoke();
}
