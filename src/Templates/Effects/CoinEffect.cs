using static Brackwen.Templates.Node;

namespace Brackwen.Templates;

/// <summary>The coin that a monster drops.</summary>
internal static class CoinEffect
{
    private const int Frames = 6;

    public static void Register(EffectFolder effects) => effects.AddWhole("eff_reward_gold", () => Layers.Still("coin_0"));
}
