/*
 * Gives the lobby tests a headless game whose tables are small enough to work out expected values
 * by hand. A test may adjust Tables or Game first, then calls StartAtTitle or EnterLobby, which
 * stop a running game and start it again, so a second call in the same test acts as a restart.
 * Player is the live record in memory, while Saved decodes what was written to the preferences.
 * The remaining helpers send clicks and read labels and fill amounts.
 */
namespace Brackwen.Game.Tests;

/// <summary>A game on small tables of levels, prices and guns.</summary>
public abstract class LobbyFixture : IDisposable
{
    /// <param name="hasBattle">False leaves the battle scene empty.</param>
    protected LobbyFixture(bool hasBattle = false)
    {
        // An empty scene lets a test see that the battle was entered without running one.
        if (!hasBattle)
            Game.Catalog.AddScene(SceneNames.Battle, () => { });
    }

    protected static UserData Player => UserData.Inst;

    protected HeadlessGame Game { get; } = new();

    /// <summary>
    /// Expected values across the derived tests rest on these numbers, so a change here moves them.
    /// AccumEXP is the running sum of NeedExp: 100, 100+200=300, 300+300=600.
    /// </summary>
    protected TestTables Tables { get; } = new TestTables()
        .Const(Consts.MaxEnergy, 5)
        .Const(Consts.EnergyRegenTime, 600)
        .Const(Consts.LobbyDroneDelay, 20)
        .Const(Consts.DefaultSpeed, 1)
        .Patch("Character", "Index,WeaponID,BaseDef,BaseHP\n1001,10001,0.1,200")
        .Patch("Map", "Index,LobbyADGold\n1,100\n2,1500")
        .SetAll("StageType", "EXP", 0)
        .SetAll("StageType", "Gold", 0)
        .SetAll("Passive", "MaxLevel", 3)
        .Keep("Equipment", 10001, 10002, 10003)
        .Patch("Equipment", """
            Index,NeedADCount,Atk,Cri,Magazine
            10001,0,20,0.15,10
            10002,5,30,0.53,6
            10003,5,40,0.079,30
            """)
        .Sheet("AccountLevel", """
            Index,NeedExp,AccumEXP,RewardGold,PassiveLimit
            1,100,100,10,2
            2,200,300,20,3
            3,300,600,30,3
            """)
        .Sheet("PassiveStat", """
            Index,NeedGold,Value
            1,50,0.07|0.02|0.1|0.1|0.1|0.1
            2,80,0.14|0.04|0.2|0.2|0.2|0.2
            3,0,0.21|0.06|0.3|0.3|0.3|0.3
            """);

    /// <summary>The record that a restart would find.</summary>
    protected UserData Saved =>
        JsonLib.Decode<UserData>((string)Game.Preferences.Values[$"user_{Game.Preferences.InstallTime}"])!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartAtTitle()
    {
        Game.Stop();
        Game.WithTables(Tables).Start(SceneNames.Title);
        // Waiting for isReady matters because callers change Player or click right afterwards.
        Game.RunUntil(() => TitleScene.Inst.isReady, limit: 1);
    }

    /// <summary>Starts the game and comes to the lobby as from a battle.</summary>
    protected void EnterLobby(Action? prepare = null)
    {
        StartAtTitle();
        // The change comes after the title is ready and before the lobby loads, so the lobby opens
        // on the prepared values.
        prepare?.Invoke();
        Scenes.Load(SceneNames.Lobby);
        Game.Run(0.5f);
    }

    protected void ClickBackdrop()
    {
        // Popups ignore clicks while they open or close, hence the wait on both sides of the
        // click.
        Game.Run(0.5f);
        Game.ClickAt(new Vector2(5, 5));
        Game.Run(0.5f);
    }

    /// <summary>Two clicks that arrive within one frame.</summary>
    protected void DoubleClick(string path)
    {
        // Press and Release supply the first down and the last up. The two queued events between
        // them make the sequence down, up, down, up.
        Game.Press(path);
        Input.QueueButton(Game.PointerPosition, isDown: false);
        Input.QueueButton(Game.PointerPosition, isDown: true);
        Game.Release();
    }

    protected float FillOf(string path) => Game.Find(path).Require<Image>().FillAmount;

    protected string[] TextsOf(string path) => [.. Game.FindAll(path).Select(label => label.Require<Label>().Text)];
}
