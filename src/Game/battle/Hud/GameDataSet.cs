/*
 * Looks up the font for a damage number by a linear search; the first entry that matches both
 * types wins, and null means none does.
 */
namespace Brackwen;

public sealed class GameDataSet : Asset
{
    public List<DamageFont> DamageFontDatas { get; init; } = [];

    public DamageFont? GetDamageFontData(CHARACTER_TYPE charType, DAMAGE_TYPE damageType)
    {
        foreach (var font in DamageFontDatas)
        {
            if (font.CharType == charType && font.DamageType == damageType)
                return font;
        }

        return null;
    }
}
