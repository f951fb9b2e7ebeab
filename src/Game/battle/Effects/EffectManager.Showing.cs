namespace Brackwen;

public sealed partial class EffectManager : IEveryFrame
{
    private const float MostOfOneEffectPerSecond = 40;

    private readonly Dictionary<string, Crowding> crowding = [];

    // One queue in place of a routine for each effect: a busy fight shows hundreds of them a second.
    private readonly PriorityQueue<(string Name, SceneObject Effect, bool IsOnUI), double> dueBack = new();

    /// <summary>Shows an effect in the world. A name without a pool, or none, shows nothing.</summary>
    /// <param name="isBack">Mirrors the effect.</param>
    /// <param name="duration">Game seconds; 0 for the effect's own play time.</param>
    /// <param name="isForcePos">Takes the z of <paramref name="pos"/> too; otherwise the effect keeps its own depth.</param>
    public void ShowEffect(string? effectName, Vector3 pos, bool isBack = false, float duration = 0, bool isForcePos = false)
    {
        if (effectName is null || !HasRoomFor(effectName) || GetEffect(effectName) is not { } effect)
            return;

        effect.Transform.FaceLeft(!isBack);
        dueBack.Enqueue((effectName, effect, false), Show(effect, pos, duration, isForcePos));
    }

    public void ShowUIEffect(string effectName, Vector3 pos, float duration = 0, bool isForcePos = false) =>
        ShowUIEffect(effectName, UIManager.Inst.UICanvas.Transform, pos, duration, isForcePos);

    public void ShowUIEffect(string effectName, Transform parent, Vector3 pos, float duration = 0, bool isForcePos = false)
    {
        if (GetEffect(effectName) is not { } effect)
            return;

        effect.Transform.SetParent(parent);
        dueBack.Enqueue((effectName, effect, true), Show(effect, pos, duration, isForcePos));
    }

    public void OnFrame()
    {
        while (dueBack.TryPeek(out var next, out double dueTime) && dueTime <= Time.Now)
        {
            dueBack.Dequeue();
            if (next.IsOnUI)
                HideUIEffect(next.Name, next.Effect);
            else
                HideEffect(next.Name, next.Effect);
        }
    }

    private bool HasRoomFor(string effectName)
    {
        if (!crowding.TryGetValue(effectName, out var crowd))
        {
            crowd = new Crowding(MostOfOneEffectPerSecond);
            crowding.Add(effectName, crowd);
        }
        return crowd.AdmitsAnother();
    }

    /// <returns>The game time at which the effect is over.</returns>
    private double Show(SceneObject effect, Vector3 pos, float duration, bool isForcePos)
    {
        effect.Transform.Position = isForcePos ? pos : pos with { Z = effect.Transform.Position.Z };
        effect.SetActive(true);
        return Time.Now + (duration != 0 ? duration : EffectTime.GetValueOrDefault(effect.Name, DefaultPlayTime));
    }

    private void ReleaseEffectAfterTime(string effectName, SceneObject effect, float time) =>
        dueBack.Enqueue((effectName, effect, false), Time.Now + time);

    private void HideEffect(string effectName, SceneObject effect)
    {
        effect.SetActive(false);
        if (effect.Exists() && EffectPools.TryGetValue(effectName, out var pool))
            pool.Free(effect);
    }

    private void HideUIEffect(string effectName, SceneObject effect)
    {
        HideEffect(effectName, effect);
        effect.Transform.SetParent(Transform);
    }
}
