using System.Text;

namespace Brackwen;

/// <summary>Owns the monsters' pools, places each wave, and tells the battle when its last monster has gone.</summary>
public sealed class MonsterSpawnManager : BaseMono
{
    private const short BatchSize = 5;

    // What stands higher on the screen is farther away.
    private const float DepthPerHeight = 0.01f;

    private readonly StringBuilder sb = new(1024);

    public Dictionary<int, ObjectPool<Monster>> MonsterPools { get; } = [];

    /// <summary>The monsters on the field in spawn order, the dying ones included.</summary>
    public List<Monster> ActiveMonsterList { get; } = [];

    public void Init()
    {
        MonsterPools.Clear();
        foreach (var row in Sheet.TBL.Monster.Values)
        {
            var template = ResManager.Inst.Require<Template>(sb.Clear().Append("Monster/").Append(row.PrefabName).ToString());

            // Told once a battle, not for every monster of the pool.
            MissileSlot.Read(row, fault => Log.Warning($"{fault}."));
            MonsterPools.Add(row.ID, new ObjectPool<Monster>(BatchSize, () => Build(template, row)));
        }

        ActiveMonsterList.Clear();
    }

    /// <param name="posInfox">How far beyond the gunner's reach it appears: on the left when negative.</param>
    /// <param name="posInfoy">Its height over the ground line.</param>
    public Monster CreateMonster(int monsterId, float posInfox, float posInfoy)
    {
        var monster = MonsterPools[monsterId].Get();
        bool isOnLeft = posInfox < 0;
        float side = isOnLeft ? GameInfo.MONSTER_SPAWN_XPOS.X : GameInfo.MONSTER_SPAWN_XPOS.Y;
        monster.SceneObject.ShowAt(new Vector3(
            side + posInfox + BattleScene.Inst.Pc.X,
            GameInfo.CHARACTER_Y_POS + posInfoy,
            GameInfo.CHARACTER_Z_POS + posInfoy * DepthPerHeight));
        monster.Transform.FaceLeft(!isOnLeft);
        monster.SetProperty();
        monster.CreateIdx = ActiveMonsterList.Count;
        ActiveMonsterList.Add(monster);
        return monster;
    }

    public void ReleaseMonster(Monster m)
    {
        m.Life++;
        MonsterPools[m.Idx].Free(m);

        // A dead monster refuses every change of state, and its next spawn begins with one.
        m.ActionCtrl.PrevState = CHAR_ACTION_STATE.WEAPON_IDLE;
        ActiveMonsterList.Remove(m);
        m.SceneObject.SetActive(false);
        if (!IsAllDieMonster())
            return;

        var battle = BattleScene.Inst;
        if (battle.Pc.IsAlive)
            battle.WaveEnd();
        else
            battle.IsWaveEndComplete = false;
    }

    public bool IsAllDieMonster() => ActiveMonsterList.Count == 0;

    /// <summary>The living monsters within a distance of an x.</summary>
    public LivingMonsters Living(float x, float range) => new(ActiveMonsterList, x - range, x + range);

    private static Monster Build(Template template, CMonster row)
    {
        var figure = template.Instantiate();
        figure.Name = template.Name;
        var monster = figure.Add(row.AtkType == (int)NPC_ATTACK_TYPE.PROJECTILE ? new ProjectileMonster() : new Monster());
        monster.InitCharacter(row.ID);
        figure.Transform.LocalScale *= row.Scale;
        figure.SetActive(false);
        return monster;
    }
}
