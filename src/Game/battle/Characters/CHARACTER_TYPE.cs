/*
 * Tells characters apart by kind; NPC.Dress marks its own as NPC.
 */
namespace Brackwen;

public enum CHARACTER_TYPE
{
    PC = 1,
    MONSTER = 2,
    NPC = 3,
}
