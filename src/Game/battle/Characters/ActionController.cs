namespace Brackwen;

/// <summary>Holds a character's action state and advances it every frame.</summary>
public abstract class ActionController : BaseMono, IEveryFrame
{
    protected CHAR_ACTION_STATE state = CHAR_ACTION_STATE.NONE;

    /// <summary>The state whose clips were last started.</summary>
    public CHAR_ACTION_STATE PrevState { get; set; } = CHAR_ACTION_STATE.NONE;

    public Transform? MainSlot { get; private set; }

    /// <summary>Writing is a request, which <see cref="SetState"/> may refuse or turn into another state.</summary>
    public CHAR_ACTION_STATE State
    {
        get => state;
        set => SetState(value);
    }

    public virtual void Init(Character c) => MainSlot = UtilFunction.FindTransform("main", Transform);

    public abstract void SetState(CHAR_ACTION_STATE s);

    public abstract void ToWork();

    public void OnFrame() => ToWork();

    /// <summary>Lets the cool-down run for this frame; false when it was over already.</summary>
    protected static bool CoolDown(Character character)
    {
        if (character.AttackDelayCoolTime <= 0)
            return false;
        character.AttackDelayCoolTime -= Time.Delta;
        return true;
    }
}
