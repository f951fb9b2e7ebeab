namespace Brackwen;

public enum BATTLE_STATE
{
    NONE = 0,

    /// <summary>The battle is being built, or the free skill of a new run is being chosen.</summary>
    INIT = 1,

    /// <summary>Stages are played. Level-ups, rescues and the gunner's death do not leave this state.</summary>
    BATTLE = 2,

    /// <summary>The last stage was cleared.</summary>
    BATTLE_OVER = 3,
}
