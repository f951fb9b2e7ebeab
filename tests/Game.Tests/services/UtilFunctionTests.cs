/*
 * Checks the small helpers in UtilFunction, along with the shortening of amounts in UIManager. The
 * tests share only a started game with its tables loaded, and what they store, such as a setting
 * or a language, goes through the preferences of that game.
 */
using static Brackwen.Templates.Node;

namespace Brackwen.Game.Tests;

public sealed class UtilFunctionTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start().LoadTables();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_have_defaults_are_saved_at_once_and_are_true_only_for_one()
    {
        (bool, bool, bool) Read() => (UtilFunction.GetMute(), UtilFunction.GetVibration(), UtilFunction.GetPush());
        Assert.Equal((false, true, true), Read());

        // A stored 2 reads as off although the default is on, because only 1 counts as true.
        Prefs.SetInt("Vibration", 2);
        UtilFunction.SetMute(true);
        game.Stop();
        game.Start();

        Assert.Equal((true, false, true), Read());
    }

    /// <summary>
    /// A choice wins over the device even when it is not supported: French gives EN on a Japanese
    /// device. It may be stored as a code such as CNT or as a language name such as Korean.
    /// </summary>
    [Theory]
    [InlineData("Japanese", null, "JP")]
    [InlineData("ChineseSimplified", null, "CNS")]
    [InlineData("ChineseTraditional", null, "CNT")]
    [InlineData("French", null, "EN")]
    [InlineData("Japanese", "CNT", "CNT")]
    [InlineData("Japanese", "Korean", "KO")]
    [InlineData("Japanese", "French", "EN")]
    public void The_language_is_the_chosen_one_or_else_the_devices(string device, string? chosen, string expected)
    {
        game.Device.SystemLanguage = device;
        if (chosen is not null)
            UtilFunction.SetLanguage(chosen);
        Assert.Equal(expected, UtilFunction.GetLanguage());
    }

    /// <summary>
    /// The search goes down into a child before it compares that child's own name, and the node it
    /// starts from does not count, so a node without children gives null.
    /// </summary>
    [Fact]
    public void A_namesake_inside_a_child_is_found_before_that_child()
    {
        var deeper = Group("x");
        var root = Group("x", Group("x", deeper), Group("x"));
        Assert.Same(deeper, UtilFunction.FindObject("x", root.Transform));
        Assert.Null(UtilFunction.FindObject("x", deeper.Transform));
    }

    [Fact]
    public void A_weighted_pick_follows_its_weights_and_misses_beyond_their_sum()
    {
        // The draw is out of 10000, so a weight of 2000 gets about 1000 of the 5000 picks and one
        // of 5000 about 2500. The remaining 3000 belong to no entry and give -1.
        var picks = Enumerable.Range(0, 5000).CountBy(_ => UtilFunction.GetRandomGrade([2000, 0, 5000])).ToDictionary();
        Assert.Equal([-1, 0, 2], picks.Keys.Order());
        Assert.InRange(picks[0], 900, 1100);
        Assert.InRange(picks[2], 2350, 2650);
    }

    [Theory]
    [InlineData("fire_bomb", true)]
    [InlineData("absent", false)]
    public void An_image_shows_only_when_its_sprite_exists(string sprite, bool shows)
    {
        var image = SceneObject.CreateRect("Icon").Add<Image>();
        Assert.Equal(shows, UtilFunction.SetSpriteData(image, " Atlas/SkillIcon ", sprite));
        Assert.Equal(shows, image.SceneObject.IsActive);
    }

    /// <summary>
    /// Digits after the second decimal are cut off, so 1,999,999 stays 1.99M and does not become
    /// 2M, and trailing zeros are dropped.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000, "1K")]
    [InlineData(1_234, "1.23K")]
    [InlineData(1_500, "1.5K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_999_999, "1.99M")]
    [InlineData(1_000_000_000, "1B")]
    public void Amounts_are_shortened_and_never_rounded_up(double amount, string text) =>
        Assert.Equal(text, UIManager.ConvertAssetString(amount));
}
