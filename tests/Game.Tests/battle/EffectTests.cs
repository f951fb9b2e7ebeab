/*
 * Registers a small particle template and follows it through EffectManager, from being shown to
 * being switched off, reused or handed back. The constructor adds the template before either test
 * calls Begin.
 */
namespace Brackwen.Game.Tests;

public sealed class EffectTests : IDisposable
{
    private const string Name = "eff_test";

    private readonly TestBattle battle = new();

    public EffectTests() => battle.Catalog.AddTemplate($"Effect/Battle/{Name}", () =>
    {
        // It is built under another name, so finding it by Name depends on its being renamed when
        // shown.
        var effect = new SceneObject("any");
        (effect.Transform.LocalScale, effect.Transform.LocalPosition) = (new Vector2(-2, 2), new Vector3(0, 0, -3));
        var sprite = Templates.Node.Art("Figures", "shadow");
        // Delay, duration and lifetime add up to 1.7 seconds, hence active at 1.65 and gone at
        // 1.75.
        var style = new ParticleStyle(sprite) { Duration = 1, StartDelay = 0.2f, Lifetime = 0.5f };
        effect.Add(new ParticleEmitter(style));
        return effect;
    });

    public void Dispose() => battle.Dispose();

    [Fact]
    public void An_effect_plays_for_its_learned_time_at_its_own_depth_and_is_then_used_again()
    {
        battle.Begin();
        // An unknown name must be passed over without an exception.
        EffectManager.Inst.ShowEffect("eff_unknown", default);
        EffectManager.Inst.ShowEffect(Name, new Vector3(1, 2, 3));
        var effect = battle.Find(Name);
        Assert.Equal((new Vector3(1, 2, -3), 2), (effect.Transform.Position, effect.Transform.LocalScale.X));

        battle.Run(1.65f);
        Assert.True(effect.IsActive);
        battle.Run(0.1f);
        Assert.False(effect.IsActive);

        // Forcing the position gives the requested depth of 3 in place of the template's -3, and
        // isBack turns the X scale from 2 to -2. The variable still holds the first object, so its
        // being active again shows the reuse.
        EffectManager.Inst.ShowEffect(Name, new Vector3(1, 2, 3), isBack: true, isForcePos: true);
        Assert.Equal((true, 3, -2), (effect.IsActive, effect.Transform.Position.Z, effect.Transform.LocalScale.X));
    }

    [Fact]
    public void An_effect_shown_on_a_screen_returns_to_the_manager()
    {
        battle.Begin();
        EffectManager.Inst.ShowUIEffect(Name, default, duration: 0.5f);
        var effect = battle.Find($"Canvas/{Name}");

        battle.Run(0.6f);

        Assert.Equal((false, EffectManager.Inst.Transform), (effect.IsActive, effect.Transform.Parent));
    }
}
