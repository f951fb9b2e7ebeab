/*
 * Numbers the kinds of gun from 1; 0 has no name.
 */
namespace Brackwen;

public enum WEAPON_TYPE
{
    PISTOL = 1,
    MG = 2,
    SR = 3,
    SG = 4,
}
