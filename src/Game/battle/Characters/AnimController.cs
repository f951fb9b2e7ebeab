namespace Brackwen;

/// <summary>Turns a character's state into clips, and the clips' ends and events into actions.</summary>
public abstract class AnimController : BaseMono, IEveryFrame
{
    public const string FrontHitEvent = "hit01";
    public const string BackHitEvent = "hit_back01";
    public const string KnifeEvent = "hit02";
    public const string EffectEvent = "eff01";

    protected readonly Dictionary<CHAR_ACTION_STATE, string> aniNameList = [];

    public abstract void Init(Character c);

    public abstract void InitAnimList();

    /// <summary>Starts the clips of the current state. A state without a clip keeps those that play.</summary>
    public abstract void SetAnimation();

    public abstract void HandleEvent(SkeletonTrack trackEntry, SkeletonEvent e);

    public abstract void ToWork();

    public void OnFrame() => ToWork();

    protected void ReadAnimList(int aniId)
    {
        aniNameList.Clear();
        foreach (var (index, clip) in Sheet.TBL.Ani[aniId].AniList.Index())
            aniNameList.Add((CHAR_ACTION_STATE)index, clip);
    }
}
