/*
 * Selects, through a monster row's AtkType, whether MonsterSpawnManager builds a ProjectileMonster
 * or a plain Monster.
 */
namespace Brackwen;

public enum NPC_ATTACK_TYPE
{
    NORMAL = 1,
    PROJECTILE = 2,
}
