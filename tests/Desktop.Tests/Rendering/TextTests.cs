/*
 * Renders a label and judges its letters by the pixels of a capture. Show starts the game and lays
 * white, black-edged text over a blue ground; the tests then switch game.Glyphs.Language and
 * capture without running another frame. Only the letters carry red, which tells them from outline
 * and ground.
 */
using SkiaSharp;
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Desktop.Tests;

public sealed class TextTests : IDisposable
{
    private readonly RenderedGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("EN", "Choose a skill")]
    [InlineData("KO", "스킬 선택 1억")]
    [InlineData("CNS", "选择一个技能")]
    [InlineData("CNT", "選擇一個技能")]
    [InlineData("JP", "スキルを選ぼう")]
    public void Outlined_text_is_sharp_at_both_sizes(string language, string text)
    {
        Show(text);
        game.Glyphs.Language = language;
        Assert.All(text, character => Assert.True(game.Glyphs.Has(character)));

        foreach (int scale in new[] { 1, 2 })
        {
            using var picture = game.Capture(1280 * scale, 720 * scale);
            var pixels = picture.Pixels;
            Assert.True(pixels.Count(pixel => pixel == SKColors.White) > 1000 * scale * scale);

            // White on black on blue: red rises only at the letters' edges. Texels that fall on pixels make it rise in one
            // step or two; a picture that was stretched or shifted by part of a pixel needs more.
            int edges = 0, between = 0;
            // The pixels run on from row to row; both ends of a row are ground, so the wrap adds
            // no edge.
            for (int i = 1; i < pixels.Length; i++)
            {
                edges += pixels[i].Red > 127 != pixels[i - 1].Red > 127 ? 1 : 0;
                between += pixels[i].Red is > 16 and < 240 ? 1 : 0;
                // Looks 3 pixels to the left, or 6 at double size, where a letter must still have
                // its outline.
                Assert.False(pixels[i].Red > 127 && pixels[i - 3 * scale] == SKColors.Blue, "The outline has a gap.");
            }

            // One partly red pixel at each edge gives 1; a blur over three gives 3 and fails.
            Assert.InRange((float)between / edges, 0.5f, 2f);
        }
    }

    [Fact]
    public void Each_language_has_its_own_forms_and_shows_the_others_names()
    {
        Show("骨直");
        var forms = new HashSet<string>();
        foreach (string language in new[] { "CNS", "CNT", "JP" })
        {
            game.Glyphs.Language = language;
            Assert.All("한국어简体中文繁體日本語English", character => Assert.True(game.Glyphs.Has(character)));
            using var picture = game.Capture(640, 360);
            // Base64 text lets the set compare by content, where arrays would compare by
            // reference. Add returns false if two languages draw the same picture.
            Assert.True(forms.Add(Convert.ToBase64String(picture.Bytes)));
        }
    }

    private void Show(string text)
    {
        game.Start();
        var label = new Label { Text = text, FontSize = 48, Outline = 0.13f };
        // The offset of 0.3 is no whole pixel at either size, so text that isn't aligned to the
        // grid would blur.
        CanvasRoot("Canvas", 0,
            Layer("Ground").With(new Image { Color = Color.Hex(0x0000ff) }),
            Area("Text", 900, 100).At(0.3f, 0.3f).With(label));
        game.Frame();
    }
}
