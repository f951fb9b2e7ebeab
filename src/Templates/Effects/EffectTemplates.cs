namespace Brackwen.Templates;

/// <summary>
/// The templates under "Effect/". An effect that is shown, not lent, stays for as long as its longest emitter runs, so all
/// of it has to be particles.
/// </summary>
public static class EffectTemplates
{
    public static void Register(ResourceCatalog catalog)
    {
        var battle = new TemplateFolder(catalog, "Effect/Battle");
        HitEffects.Register(battle);
        LandingEffects.Register(battle);
        DeathEffects.Register(battle);
        WeaponEffects.Register(battle);
        GunnerEffects.Register(battle);
        MarkerEffects.Register(battle);
        CoinEffect.Register(battle);
        ScreenEffects.Register(battle, new TemplateFolder(catalog, "Effect/Lobby"));
    }
}
