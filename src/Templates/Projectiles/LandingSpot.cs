namespace Brackwen.Templates;

/// <summary>For a child of a lobbed projectile, one unit to each side: it lies flat on the ground that will be hit.</summary>
internal sealed class LandingSpot : Component, IMotion
{
    private Projectile? projectile;

    public void Advance()
    {
        var carrier = Transform.Parent!;
        projectile ??= carrier.SceneObject.Get<Projectile>();
        if (projectile is null)
            return;

        Transform.Position = projectile.Destination with { Y = GameInfo.CHARACTER_Y_POS, Z = Layers.BackDepth };
        Transform.LocalRotation = -carrier.LocalRotation * Math.Sign(carrier.LocalScale.X);
        Transform.SetScaleX(projectile.ProjectileInfo.PowerScope);
    }
}
