using System.Text;

namespace Brackwen;

/// <summary>One pool for each projectile id. The pools and their objects outlive the scenes.</summary>
public sealed class ProjectileManager : MonoSingleton<ProjectileManager>
{
    private const short BatchSize = 5;

    private readonly StringBuilder sb = new(1024);
    private readonly List<Projectile> activeProjectile = [];

    public Dictionary<int, ObjectPool<Projectile>> ProjectilePools { get; } = [];

    /// <summary>Those that are handed out and not yet released.</summary>
    public IReadOnlyList<Projectile> InFlight => activeProjectile;

    /// <summary>Makes the pool of an id, unless the id is 0 or has one.</summary>
    public void AddProjectile(int pId)
    {
        if (pId == 0 || ProjectilePools.ContainsKey(pId))
            return;

        var row = Sheet.TBL.Projectile[pId];
        var template = ResManager.Inst.Require<Template>(sb.Clear().Append("Projectile/").Append(row.PrefabName).ToString());
        ProjectilePools.Add(pId, new ObjectPool<Projectile>(BatchSize, () => Build(template, row)));
    }

    /// <summary>The projectile stays inactive until it is launched.</summary>
    public Projectile GetProjectile(int pId)
    {
        var projectile = ProjectilePools[pId].Get();
        activeProjectile.Add(projectile);
        return projectile;
    }

    public void ReleaseProjectile(int pId, Projectile projectile)
    {
        projectile.SceneObject.SetActive(false);
        ProjectilePools[pId].Free(projectile);
        activeProjectile.Remove(projectile);
    }

    /// <summary>Takes back what is in the air. No end handler runs.</summary>
    public void AllReleaseProjectile()
    {
        while (activeProjectile is [var first, ..])
            ReleaseProjectile(first.ProjectileInfo.Index, first);
    }

    protected override void OnDestroy()
    {
        foreach (var pool in ProjectilePools.Values)
            pool.Dispose();
    }

    private Projectile Build(Template template, CProjectile row)
    {
        Projectile projectile = (PROJECTILE_TYPE)row.Type switch
        {
            PROJECTILE_TYPE.HOWITZER_MOVING => new Howitzer(),
            PROJECTILE_TYPE.DIRECT_FIRING_MOVING => new DirectFiring(),
            _ => throw new InvalidOperationException($"Projectile {row.Index} has the unknown type {row.Type}."),
        };
        template.Instantiate(Transform).Add(projectile).Init(row);
        projectile.SceneObject.SetActive(false);
        return projectile;
    }
}
