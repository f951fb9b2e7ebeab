/*
 * Emits, moves and draws particles as one ParticleStyle describes. Enabling empties the list, sets
 * the clock back by the start delay and owes the burst; from then on Advance hands time steps to
 * Simulate, which first moves and culls the living and then emits what has fallen due. Draw reads
 * the same list in up to three passes: outline, body and core. Positions are in world space or the
 * emitter's own, and Emit and Draw must agree on which.
 */
using System.Runtime.InteropServices;

namespace Brackwen.Engine;

/// <summary>Plays its particles from the beginning whenever its object is activated.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual, IMotion
{
    private const float PrewarmStep = 0.1f;
    private const float CoreScale = 0.55f;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds since emission began; negative while the start delay runs.
    /// </summary>
    private float clock;
    /// <summary>
    /// Particles due but not yet emitted. The fraction left over is carried to the next step, so
    /// the rate holds at any frame rate.
    /// </summary>
    private float owed;

    public ParticleStyle Style => style;

    public int Count => particles.Count;

    public void Advance() => Simulate(Time.Step(style.RealTime));

    protected override void OnEnabled()
    {
        particles.Clear();
        // Room for the burst and for what the rate can emit within the longest life plus one long
        // step, so that the list need not grow during play.
        particles.EnsureCapacity(style.Burst + (int)(style.Rate * (style.Lifetime.Max + App.LongestStep)) + 1);
        clock = -style.StartDelay;
        owed = style.Burst;
        for (float t = 0; style.Prewarm && t < style.Lifetime.Max; t += PrewarmStep)
            Simulate(PrewarmStep);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        // Most emitters of a scene are idle, and the space of one in world space costs an inverse to find.
        if (particles.Count == 0)
            return;

        var space = style.WorldSpace ? WorldToScreen(toScreen) : toScreen;
        if (style.Outline > 0)
            DrawParticles(list, space, style.OutlineColor * color, style.OutlineColor * color, margin: style.Outline);
        // Drawn after the outlines, so the bodies hide the lines between particles that overlap.
        DrawParticles(list, space, style.Color * color, (style.EndColor ?? style.Color) * color);
        if (style.CoreColor is { } core)
            DrawParticles(list, space, core * color, Color.Lerp(core, style.Color, 0.5f) * color, CoreScale);
    }

    /// <summary>Rises from 0 to 1 in the first share of a life and falls back in the last.</summary>
    private static float Envelope(float t, float rise, float fall) =>
        Math.Min(t < rise ? t / rise : 1, 1 - t < fall ? (1 - t) / fall : 1);

    private void DrawParticles(DrawList list, in Matrix3x2 space, Color young, Color old, float zoom = 1, float margin = 0)
    {
        // The style's settings are read once, not once a particle.
        var sprite = style.Sprite;
        var (texture, uv, bounds) = (sprite.Texture, sprite.Uv, sprite.Bounds);
        var size = bounds.Size;
        var (fadeIn, fadeOut, growIn, shrinkOut) = (style.FadeIn, style.FadeOut, style.GrowIn, style.ShrinkOut);
        var (endScale, scaleEase, facesMotion, additive) = (style.EndScale, style.ScaleEase, style.FacesMotion, style.Additive);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float t = particle.Age / particle.Lifetime;
            var tint = Color.Lerp(young, old, t);
            tint = tint with { A = tint.A * Envelope(t, fadeIn, fadeOut) };
            float width = zoom * particle.Size * float.Lerp(1, endScale, scaleEase.Apply(t))
                * Ease.Out.Apply(Envelope(t, growIn, shrinkOut));
            float angle = facesMotion
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age);

            // The outline of a vanishing particle thins with it, or a dot of ink would be left.
            var scale = new Vector2(width / size.X) + new Vector2(Math.Min(2 * margin, width / 2)) / size;
            // The cosine squeezes the height: flat at 90 degrees of tumble, mirrored at 180.
            scale.Y *= MathF.Cos(float.DegreesToRadians(particle.Tumble * particle.Age));
            var placed = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle);
            placed.Translation = particle.Position;
            list.Add(texture, uv, bounds, placed * space, tint.Premultiplied(additive));
        }
    }

    private void Simulate(float step)
    {
        // Exponential, so two half steps slow a particle by as much as one whole step.
        float keep = MathF.Exp(-style.Drag * step);
        // Survivors move to the front in their old order. The write index never passes the read
        // index, so no unread particle is overwritten.
        int alive = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * keep + style.Gravity * step;
            particle.Position += particle.Velocity * step;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);

        float before = Math.Max(clock, 0);
        clock += step;
        if (clock < 0)
            return;

        // Without looping, only the part of the step between the end of the delay and Duration
        // counts: with a Duration of 1, a step from 0.9 to 1.15 earns 0.1 s.
        owed += style.Rate * (style.Looping ? step : Math.Max(0, Math.Min(clock, style.Duration) - before));
        // At a rate of 10 and without a burst, an owed 2.5 emits particles aged 0.15 s and 0.05 s
        // and leaves 0.5.
        for (; owed >= 1; owed--)
            Emit(age: style.Burst == 0 ? (owed - 1) / style.Rate : 0);
    }

    /// <param name="age">How long ago it was due. Without that, a jet would come out in clumps, one for each frame.</param>
    private void Emit(float age)
    {
        var spread = new FloatRange(-0.5f, 0.5f);
        var angle = style.Angle;
        var across = spread;
        // The count doubles as the slice's index, 0 for the first of the burst. Of two particles
        // fanned over 0 to 180 degrees, the first gets 0 to 90 and the right half of the area.
        if (style.Fanned && particles.Count < style.Burst)
        {
            // Angles run from right to left, and so must the places.
            angle = angle.Slice(particles.Count, style.Burst);
            across = (spread * -1).Slice(particles.Count, style.Burst);
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle.Draw()));
        var space = style.WorldSpace ? Transform.ToWorld : Matrix3x2.Identity;
        // Leaves out the translation: only the emitter's rotation and scale affect a velocity.
        var velocity = Vector2.TransformNormal(new Vector2(cos, sin) * style.Speed.Draw(), space);
        particles.Add(new Particle
        {
            Position = Vector2.Transform(style.Area * new Vector2(across.Draw(), spread.Draw()), space) + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = style.Lifetime.Draw(),
            Size = style.Size.Draw(),
            Rotation = style.Rotation.Draw(),
            Spin = style.Spin.Draw(),
            Tumble = style.Tumble.Draw(),
        });
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Tumble;
    }
}
