namespace Brackwen.Templates;

/// <summary>The coin that a monster drops.</summary>
internal static class CoinEffect
{
    private const int Frames = 6;

    public static void Register(TemplateFolder effects) => effects.AddWhole(Effects.RewardGold, Build);

    private static SceneObject Build()
    {
        // A little nearer than the line on which figures stand, where feet do not cover it.
        var face = Layers.Still("coin_0").At(0, -0.3f, Layers.FrontDepth / 2);
        return Node.Group("Coin", face).With(new RewardGoldEffect
        {
            sr = face.Require<SpriteVisual>(),
            sprites = [.. Enumerable.Range(0, Frames).Select(frame => Node.Art(Pieces.Atlas, $"coin_{frame}"))],
            animTime = 0.55f,
            heights = [1.3f, 0.6f, 0.2f],
            movingTime = 0.9f,
        });
    }
}
