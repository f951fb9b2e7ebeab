namespace Brackwen.Game.Tests;

/// <summary>
/// A battle on small tables with round numbers. Change <see cref="Tables"/> and the <see cref="Stages"/>, then
/// <see cref="Begin"/>. The gunner stands at 0 facing right, has 100 hit points, and hits for 10.
/// </summary>
public sealed class TestBattle : HeadlessGame
{
    public const int Gun = 10001;

    // Monsters. All have 1000 hit points and hit for 10, but the weakling, which has 10 and never moves.
    public const int Brute = 3001;
    public const int Weakling = 3002;
    public const int Lobber = 3003;
    public const int Darter = 3004;
    public const int Aimer = 3015;

    /// <summary>A wave of one weakling far to the left: it lasts until <see cref="ClearWave"/>.</summary>
    public const string Quiet = "1,NORMAL,3002,-15";

    public TestBattle() => Stages(Quiet, Quiet);

    public TestTables Tables { get; } = new TestTables()
        .Keep("Map", 1)
        .Set("Map", 1, "FreeSkill", 0)
        .Patch("Const", """
            Const,Value
            CONST_FRIEND_ATKUP,0.1
            CONST_LVUP_HPRECOVER,0.3
            CONST_MAX_AVOID_RATE,0.3
            CONST_REVIVAL_DELAY_TIME,5
            CONST_MOB_ATKSCOPE,0.5
            CONST_MOB_LVADJUST_ATK,0.1
            CONST_MOB_LVADJUST_DEF,0.2
            CONST_MOB_LVADJUST_HP,0.3
            """)
        .Patch("Character", "Index,BaseDef,BaseHP,MoveSpd\n1001,0,100,2")
        .Patch("Equipment", """
            Index,Atk,AtkRate,Cri,CriDmg,TargetRangeType,TargetRange,AtkSPD,FireDelay,Magazine,ReloadTime,Stun,Projectile
            10001,10,1,0,2,0,0,1,0.6,10,2,0,0
            14001,0,1,0,1,0,0,1,0.6,3,3,0,0
            14005,0,1,0,1,2,4,1,9,3,9,1,0
            """)
        .Patch("Projectile", """
            Index,Height,Velocity,PowerScope
            101,2,10,1
            102,0,30,0.5
            103,2,10,1
            120,0,30,0.5
            121,2,10,1
            201,2,5,1
            202,0,30,0.5
            """)
        .Sheet("Monster", """
            ID,PrefabName,Scale,AniID,AtkType,MoveSPD,AtkDelay,AtkLoopTime,AtkRange,BaseAtk,BaseHP,Projectile,ProjectilePos
            3001,Shambler,1,3,1,2,9,0,2,10,1000,,
            3002,Mudpup,1,3,1,0,9,0,0,10,10,0,0
            3003,Spitter,1,3,2,2,9,0,8,10,1000,201,0
            3004,Reedstalker,1,3,2,2,9,0,8,10,1000,202,0
            3015,Cannoneer,1,3,2,2,9,1,8,10,1000,201|0|201,0|0|3
            """)
        .Sheet("EXP", "Index,NeedEXP,AccumEXP,SkillGroup\n1,1000,1000,1");

    public BattleScene Scene => BattleScene.Inst;
    public PC Gunner => Scene.Pc;
    public UserData Save => UserData.Inst;
    public List<Monster> Monsters => Scene.MonSpawnMgr.ActiveMonsterList;

    public static string Shelter(int allyId) => $"2,SHELTER,{allyId},0";

    public static int SkillId(SKILL_TYPE type) => 20000 + (int)type;

    /// <summary>Sets the stages, each as "group,type,monsters,x offsets". Every wave pays 7 gold and 10 experience.</summary>
    public TestBattle Stages(params string[] stages)
    {
        var rows = stages.Select((stage, i) => (Id: i + 1, Cells: stage.Split(','))).ToList();
        Tables.Sheet("Stage", string.Join('\n', rows
            .Select(row => $"{row.Id},1,{row.Id},{row.Cells[0]},{row.Cells[1]}")
            .Prepend("Index,MapID,StageID,StageGroup,StageType")));
        Tables.Sheet("StageType", string.Join('\n', rows
            .Select(row => $"{row.Id},1,{string.Join(',', row.Cells[1..])},{Zeros(row.Cells[2])},7,10")
            .Prepend("Index,MapID,StageType,MobID,PosX,PosY,Gold,EXP")));
        return this;

        static string Zeros(string list) => string.Join('|', list.Split('|').Select(_ => 0));
    }

    /// <summary>Starts in the battle. After <see cref="HeadlessGame.Stop"/> it resumes what was saved.</summary>
    /// <param name="prepare">Changes the save record first.</param>
    public TestBattle Begin(Action<UserData>? prepare = null)
    {
        this.WithTables(Tables).Start().LoadTables();
        if (!Save.LoadData())
            Save.SetNewPlayerDefaults();
        Platform.AdMob.Inst.Ready();
        prepare?.Invoke(Save);
        Scenes.Load(SceneNames.Battle);
        Frame();
        Frame();
        return this;
    }

    /// <summary>Adds a monster at an x, facing the gunner.</summary>
    public Monster Spawn(int monsterId, float x)
    {
        var monster = Scene.MonSpawnMgr.CreateMonster(monsterId, x - Gunner.X, 0);
        monster.Transform.SetX(x);
        return monster;
    }

    /// <summary>Adds a brute that only stands there.</summary>
    public Monster Target(float x, float defense = 0)
    {
        var monster = Spawn(Brute, x);
        (monster.AttackDelayCoolTime, monster.Defense) = (float.MaxValue, defense);
        return monster;
    }

    public void HoldFire() => Gunner.AttackDelayCoolTime = float.MaxValue;

    public void Kill(Character victim) => victim.OnDamaged(Gunner, DAMAGE_TYPE.NORMAL, 1e6f, 1, 1);

    /// <summary>Kills every monster and waits until the last has gone.</summary>
    public void ClearWave()
    {
        var (last, life) = (Monsters[^1], Monsters[^1].Life);
        Monsters.ForEach(Kill);
        RunUntil(() => last.Life != life, 3);
    }

    /// <summary>On a shelter stage, walks up to the waiting figure by the arrow, until its dialog opens.</summary>
    public void WalkToRescue()
    {
        Press(Scene.SaveNPC.X < Gunner.X ? "LeftArrow" : "RightArrow", patience: 2);
        RunUntil(() => !Scene.SaveNPC.SceneObject.IsActive, 5);
        Release();
    }
}
