namespace Brackwen;

/// <summary>A coin that a monster drops: it spins, bounces, and at the end of the wave flies to the gold counter.</summary>
public sealed class RewardGoldEffect : BaseMono
{
    private const float LaunchSpeed = 5;
    private const float SpeedUpPerFrame = 1.1f;

    public required Sprite[] sprites;

    /// <summary>Seconds for one pass through all frames.</summary>
    public float animTime;

    /// <summary>The coin's own when not set.</summary>
    public SpriteVisual? sr;

    /// <summary>One height for each bounce, in world units.</summary>
    public required float[] heights;

    /// <summary>Seconds for all bounces.</summary>
    public float movingTime;

    private Vector3 startPos;

    private static float CameraX => Camera.Main?.Transform.Position.X ?? 0;

    public void Init(Vector3 pos)
    {
        sr ??= SceneObject.Require<SpriteVisual>();
        Transform.Position = startPos = pos;
        StartRoutine(SpriteAnim(sr));
        StartRoutine(UpdateHeights(), nameof(UpdateHeights));
    }

    /// <summary>Starts the flight to what is at the world point <paramref name="pos"/> on the screen now.</summary>
    public void MoveTarget(Vector3 pos)
    {
        StopRoutine(nameof(UpdateHeights));
        RestartRoutine(StartMove(pos), nameof(StartMove));
    }

    private IEnumerator<Wait> SpriteAnim(SpriteVisual visual)
    {
        for (int frame = 0; ; frame = (frame + 1) % sprites.Length)
        {
            visual.Sprite = sprites[frame];
            yield return Wait.Seconds(animTime / sprites.Length);
        }
    }

    private IEnumerator<Wait> UpdateHeights()
    {
        for (int i = 0; i < heights.Length; i++)
            heights[i] *= 1 + Rng.Cosmetic.Spread(0.2f);
        float drift = (Rng.Cosmetic.Next(2) == 1 ? -1 : 1) * (1 + Rng.Cosmetic.Spread(0.5f));

        // The place follows from the time, so that a long frame cannot leave the coin in the air or in the ground.
        for (float elapsed = Time.Delta; elapsed < movingTime; elapsed += Time.Delta)
        {
            float progress = elapsed / movingTime;
            float bounce = progress * heights.Length;
            float height = heights[Math.Min((int)bounce, heights.Length - 1)] * (1 - Math.Abs(bounce % 1 * 2 - 1));
            Transform.Position = startPos + new Vector3(drift * progress, height, 0);
            yield return Wait.NextFrame;
        }

        Transform.Position = startPos with { X = startPos.X + drift };
    }

    private IEnumerator<Wait> StartMove(Vector3 target)
    {
        // The counter is on the screen, so the target travels with the camera.
        float fromCamera = target.X - CameraX;
        target.Z = Transform.Position.Z;
        for (float speed = LaunchSpeed; ; speed *= Time.Delta > 0 ? SpeedUpPerFrame : 1)
        {
            target.X = CameraX + fromCamera;
            Transform.Position = BattleMath.MoveTowards(Transform.Position, target, speed * Time.Delta);
            if (target.Y <= Transform.Position.Y)
                break;
            yield return Wait.NextFrame;
        }

        BattleScene.Inst.ReleaseGoldEffect(this);
    }
}
