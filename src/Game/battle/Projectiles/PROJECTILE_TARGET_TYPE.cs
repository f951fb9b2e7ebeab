/*
 * Numbers two kinds of target for a projectile.
 */
namespace Brackwen;

public enum PROJECTILE_TARGET_TYPE
{
    Target = 0,
    Ground = 1,
}
