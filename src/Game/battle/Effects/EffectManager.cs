namespace Brackwen;

/// <summary>The scene's pools of visual effects. It shows an effect for its play time, or lends it to a caller.</summary>
public sealed partial class EffectManager : Component
{
    private const float DefaultPlayTime = 5;

    private static readonly Lock syncRoot = new();
    private static EffectManager? _inst;

    private readonly short poolCount = 5;

    public static EffectManager Inst
    {
        get
        {
            if (_inst is not null)
                return _inst;
            lock (syncRoot)
                return _inst = new SceneObject(nameof(EffectManager)).Add<EffectManager>();
        }
    }

    public Dictionary<string, ObjectPool<SceneObject>> EffectPools { get; } = [];

    /// <summary>Seconds that each effect plays.</summary>
    public Dictionary<string, float> EffectTime { get; } = [];

    /// <summary>Builds the pools of the active scene.</summary>
    public void Init()
    {
        EffectPools.Clear();
        string? folder = Scenes.ActiveName switch
        {
            SceneNames.Lobby => "Effect/Lobby",
            SceneNames.Battle => "Effect/Battle",
            _ => null,
        };
        if (folder is null)
            return;

        foreach (var template in ResManager.Inst.LoadAll<Template>(folder))
        {
            string name = template.Name.Trim();
            EffectPools[name] = new ObjectPool<SceneObject>(poolCount, () => CreateEffect(template, name));
        }
    }

    /// <summary>Lends an instance, inactive and where it last was. Null for a name without a pool.</summary>
    public SceneObject? GetEffect(string? effectName) =>
        effectName is not null && EffectPools.TryGetValue(effectName, out var pool) ? pool.Get() : null;

    /// <summary>Takes back a lent instance after some game time.</summary>
    public void ReleaseEffect(string effectName, SceneObject effect, float time = 0)
    {
        if (time > 0)
            ReleaseEffectAfterTime(effectName, effect, time);
        else
            HideEffect(effectName, effect);
    }

    /// <summary>Takes back a marker, if one is held, and makes its holder forget it.</summary>
    public static void ReleaseMarker(string effectName, ref SceneObject? marker)
    {
        // While a scene unloads, the marker may have gone before its holder.
        if (marker.Exists())
            Inst.ReleaseEffect(effectName, marker);
        marker = null;
    }

    /// <summary>Learns how long the effects of this instance's name play. The first instance decides.</summary>
    public void GetEffectTime(SceneObject effect)
    {
        if (EffectTime.ContainsKey(effect.Name))
            return;

        EffectTime[effect.Name] = effect.Get<Skeleton>() is not null
            ? DefaultPlayTime
            : effect.SelfAndDescendants()
                .SelectMany(part => part.Components.OfType<ParticleEmitter>())
                .Select(emitter => emitter.Style.Duration + emitter.Style.StartDelay + emitter.Style.Lifetime.Max)
                .DefaultIfEmpty(DefaultPlayTime)
                .Max();
    }

    protected override void OnDestroy()
    {
        _inst = null;
        foreach (var pool in EffectPools.Values)
            pool.Dispose();
        GC.Collect();
    }

    private SceneObject CreateEffect(Template template, string name)
    {
        var effect = template.Instantiate(Transform);
        effect.Name = name;
        GetEffectTime(effect);
        effect.SetActive(false);
        return effect;
    }
}
