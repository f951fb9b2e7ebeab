namespace Brackwen.Engine;

/// <summary>
/// How an emitter's particles are born, move and look. Lengths are in the emitter's own units, angles in degrees.
/// </summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public float StartDelay { get; init; }

    /// <summary>How long particles are emitted at <see cref="Rate"/>.</summary>
    public float Duration { get; init; }

    /// <summary>Emits for as long as the object is active.</summary>
    public bool Looping { get; init; }

    /// <summary>Starts as if it had been looping for one lifetime already.</summary>
    public bool Prewarm { get; init; }

    public bool RealTime { get; init; }

    /// <summary>Particles emitted at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public FloatRange Lifetime { get; init; } = 0.5f;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The direction of flight; 0 is towards larger x.</summary>
    public FloatRange Angle { get; init; } = (0, 360);

    /// <summary>The burst shares out <see cref="Angle"/> and the width of <see cref="Area"/>, so it is never lopsided.</summary>
    public bool Fanned { get; init; }

    public FloatRange Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth; the height follows the sprite's shape.</summary>
    public FloatRange Size { get; init; } = 1;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Ease ScaleEase { get; init; } = Ease.Out;

    /// <summary>The share of its life in which a particle swells from nothing.</summary>
    public float GrowIn { get; init; }

    /// <summary>The share of its life in which a particle shrinks to nothing.</summary>
    public float ShrinkOut { get; init; }

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Degrees a second about the sprite's long axis, like falling paper.</summary>
    public FloatRange Tumble { get; init; }

    /// <summary>Turns the sprite's right side into the direction of flight.</summary>
    public bool FacesMotion { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool Additive { get; init; }

    /// <summary>The width of one line around all particles together, which makes a single cloud of those that overlap.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The colour of a smaller copy of each particle, drawn over all of them: the bright heart of a flame.</summary>
    public Color? CoreColor { get; init; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; init; }
}
