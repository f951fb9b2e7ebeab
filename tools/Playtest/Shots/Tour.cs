namespace Brackwen.Playtest;

/// <summary>
/// A walk through the running game that stops wherever there is something to see. Screens are reached by the pointer; what
/// would take long to earn is written into the save.
/// </summary>
public abstract class Tour(HeadlessGame game)
{
    /// <summary>Raised at each stop with its name, while the game stands still.</summary>
    public event Action<string>? Arrived;

    protected static UserData Player => UserData.Inst;

    protected static BattleScene Battle => BattleScene.Inst;

    protected HeadlessGame Game => game;

    /// <summary>The language codes of the built tables. No game may be running.</summary>
    public static string[] Languages()
    {
        using var game = new HeadlessGame().Start();
        game.Await(TBL.Manager.Inst.Load("EN", ""));
        return [.. Sheet.TBL.Global.Keys];
    }

    /// <summary>Starts the game, which has no save yet, and walks to the last stop.</summary>
    public abstract void Walk();

    /// <summary>The position of the first stage of that kind in a chapter, or of the last.</summary>
    protected static int StageOf(int chapter, STAGE_GROUP group, bool last = false)
    {
        var stages = Sheet.TBL.Stage.Values.Where(stage => stage.MapID == chapter && stage.StageGroup == (int)group);
        return (last ? stages.Last() : stages.First()).StageID;
    }

    /// <param name="settle">Seconds for what is opening to come to rest.</param>
    protected void Stop(string name, float settle = 0.7f)
    {
        game.Run(settle);
        Arrived?.Invoke(name);
    }

    protected void WaitFor(UI_PANEL screen) => game.RunUntil(() => GameState.IsOpen(screen), limit: 120);

    protected void WaitForTitle() => game.RunUntil(GameState.IsTitleReady);

    protected void WalkTowards(Character target, Func<bool> until)
    {
        game.Press(target.X < Battle.Pc.X ? "LeftArrow" : "RightArrow");
        game.Frame();
        game.RunUntil(until);
        game.Release();
    }

    protected void Load(string scene)
    {
        Scenes.Load(scene);
        game.Frame();
        game.Frame();
    }

    /// <summary>Enters the battle as a player does who left a run at that stage.</summary>
    protected void Resume(int chapter, int stage, IEnumerable<int> allies, IEnumerable<int> skills)
    {
        Player.ResetStageInfo();
        Player.IsBattle = true;
        Player.SelectMapIdx = chapter;
        Player.CurStageIdx = stage;
        Player.lastMapIdx = Math.Max(Player.lastMapIdx, chapter);
        Player.CurHp = Armory.DefaultCharacter.BaseHP;
        Player.RwdGold = 23 * chapter * stage;
        Player.CurLevel = Math.Min(stage / 2 + 1, Sheet.TBL.EXP.Count);
        Player.RwdExp = Sheet.TBL.EXP[Player.CurLevel].AccumEXP - Sheet.TBL.EXP[Player.CurLevel].NeedEXP / 2;
        Player.SaveNpcIds.AddRange(allies);
        foreach (int skill in skills)
            Player.LearnSkills[skill] = 1;
        Player.FillWavePools(chapter);
        Load(SceneNames.Battle);

        // However the tables are balanced, he is still standing at the next stop.
        Battle.Pc.Hp = Battle.Pc.MaxHp = 1e6f;
    }

    /// <summary>The allies that a chapter's shelters hold.</summary>
    protected static int[] AlliesOf(int chapter) =>
    [
        .. Sheet.TBL.StageType.Values
            .Where(wave => wave.MapID == chapter && wave.StageType == nameof(STAGE_GROUP.SHELTER))
            .Select(wave => wave.MobID.First(id => id != 0)),
    ];
}
