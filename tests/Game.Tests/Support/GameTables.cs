namespace Brackwen.Game.Tests;

public static class GameTables
{
    public static HeadlessGame WithTables(this HeadlessGame game, TestTables tables)
    {
        tables.Install(game);
        return game;
    }

    /// <summary>Loads the tables of a started game, as the title scene would.</summary>
    public static HeadlessGame LoadTables(this HeadlessGame game, string language = "EN", string version = "")
    {
        game.Await(TBL.Manager.Inst.Load(language, version));
        return game;
    }
}
