namespace Brackwen.Playtest;

/// <summary>
/// The yardstick for the window: four translucent full-screen layers and 300 sprites, with no game behind them.
/// </summary>
internal static class BarePicture
{
    private const int Layers = 4;
    private const int Sprites = 300;

    private static readonly Vector2 SpriteSize = new(64);

    public static DrawList Create()
    {
        var page = Resources.Require<SpriteAtlas>("Atlas/BG/Common").Sprites.First().Texture;
        var list = new DrawList();
        list.Clear();
        for (int i = 0; i < Layers; i++)
            Add(Screen.Bounds, alpha: 0.5f);

        var places = new Random(1);
        for (int i = 0; i < Sprites; i++)
            Add(Box.At((Screen.Size - SpriteSize) * new Vector2(places.NextSingle(), places.NextSingle()), SpriteSize), alpha: 1);
        return list;

        // A texel to a pixel, which is the cheapest to sample.
        void Add(Box box, float alpha) => list.Add(
            page, Box.At(Vector2.Zero, box.Size / new Vector2(page.Width, page.Height)),
            box, Matrix3x2.Identity, new Vector4(alpha));
    }
}
