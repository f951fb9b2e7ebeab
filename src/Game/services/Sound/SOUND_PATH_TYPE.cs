namespace Brackwen;

/// <summary>Each name is a folder under "Sound/".</summary>
public enum SOUND_PATH_TYPE
{
    Weapon = 1,
    PC = 2,
    NPC = 3,
    ENV = 4,
    Common = 5,
    Bgm = 6,
    UI = 7,
}
