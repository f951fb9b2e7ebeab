namespace Brackwen;

/// <summary>An arc that peaks at the row's height over the higher of its ends and always lands on its end point.</summary>
public sealed class Howitzer : Projectile
{
    protected override IEnumerator<Wait> UpdatePos()
    {
        float flightTime = Vector3.Distance(startPos, endPos) / ProjectileInfo.Velocity;
        float apex = Math.Max(startPos.Y, endPos.Y) + ProjectileInfo.Height;
        if (WipeTrail())
            yield return Wait.EndOfFrame;

        for (float elapsedTime = Time.Delta; flightTime > 0 && elapsedTime <= flightTime; elapsedTime += Time.Delta)
        {
            if (Time.Delta > 0)
                FlyTo(elapsedTime / flightTime, apex);
            yield return Wait.NextFrame;
        }

        Transform.Position = endPos;
        StopMove();
    }

    private void FlyTo(float t, float apex)
    {
        float y = float.Lerp(t <= 0.5f ? startPos.Y : endPos.Y, apex, MathF.Sin(MathF.PI * t));
        var point = Vector3.Lerp(startPos, endPos, t) with { Y = y };
        Transform.LocalRotation = UtilFunction.GetAngle(point, Transform.Position);
        Transform.Position = point;
    }
}
