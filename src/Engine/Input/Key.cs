/*
 * Names the inputs that Keyboard holds and matches to shortcuts.
 */
namespace Brackwen.Engine;

public enum Key
{
    Back,
    Left,
    Right,
    A,
    D,
    RightMouseButton,
}
