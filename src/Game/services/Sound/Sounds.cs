namespace Brackwen;

/// <summary>The rows of the Sound sheet that the code plays by itself.</summary>
public static class Sounds
{
    public const int Flamethrower = 10049;
    public const int BossAlarm = 30070;
    public const int AllyJoins = 50003;
    public const int BattleMusic = 60002;
    public const int TitleMusic = 60003;
    public const int NewGun = 70001;
    public const int Coins = 70003;
    public const int Learned = 70006;
    public const int Result = 70007;
    public const int Failure = 70008;
    public const int LevelUp = 70009;
    public const int Reels = 70011;

    /// <summary>A clip in the folder "UI"; it has no row.</summary>
    public const string ButtonClip = "button01_1";
}
