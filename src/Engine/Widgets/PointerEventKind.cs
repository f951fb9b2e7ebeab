/*
 * Chooses which of the two listener chains PointerEvents.Listen extends.
 */
namespace Brackwen.Engine;

public enum PointerEventKind
{
    Down,
    Up,
}
