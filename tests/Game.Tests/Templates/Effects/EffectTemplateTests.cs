/*
 * Instantiates the effect and projectile templates one after another in a headless game and
 * samples the picture twice: shortly after the start and just past the measured play time. Every
 * template must draw at the first sample. At the second, only projectiles and the effects named in
 * Lent may still draw, because something else decides when those end.
 */
using Brackwen.Templates;

namespace Brackwen.Game.Tests;

public sealed class EffectTemplateTests
{
    private static readonly string[] Lent =
    [
        Effects.RewardGold, Effects.Invincibility, Effects.RescueMarker, Effects.Warning, Effects.Aim, Effects.Stun, Effects.Slow,
        Effects.Lobby.Panel,
    ];

    [Fact]
    public void Every_template_draws_and_only_what_is_lent_or_flying_outlasts_its_play_time()
    {
        using var game = new HeadlessGame().Start().LoadTables();
        Node.Group("Camera").With(new Camera());
        var canvas = SceneObject.CreateRect("Canvas").With(new Canvas());
        var templates = new[] { "Effect/Battle", "Effect/Lobby" }.SelectMany(ResManager.Inst.LoadAll<Template>);
        var projectiles = ResManager.Inst.LoadAll<Template>("Projectile").ToList();

        Assert.NotEmpty(templates);
        Assert.All(templates.Concat(projectiles), template =>
        {
            var effect = template.Instantiate().Named(template.Name);
            if (effect.Transform is RectTransform)
                effect.Transform.SetParent(canvas.Transform);
            // The result is dropped because the time is read below from EffectTime under the
            // effect's name, so the instance must be named first.
            EffectManager.Inst.GetEffectTime(effect);

            game.Run(0.1f);
            bool drewAtFirst = IsAnythingDrawn();
            // With 0.1 seconds already run, this ends two steps past the play time.
            game.Run(EffectManager.Inst.EffectTime[effect.Name] - 0.1f + 2 * game.Step);
            bool drawsAtLast = IsAnythingDrawn();
            // IsAnythingDrawn looks at the whole picture, so an effect left active would count for
            // the next template.
            effect.SetActive(false);

            Assert.Equal(
                (template.Name, true, Lent.Contains(template.Name) || projectiles.Contains(template)),
                (template.Name, drewAtFirst, drawsAtLast));
        });
    }

    private static bool IsAnythingDrawn()
    {
        var picture = new DrawList();
        App.Draw(picture);
        return picture.Vertices.Length > 0;
    }
}
