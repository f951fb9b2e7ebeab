namespace Brackwen;

// A tap picks the skill; a longer press only describes it.
public sealed partial class IngameSkillSelectItem
{
    private const float HoldSeconds = 0.5f;

    private bool isLBDown;
    private bool isShowTooltip;
    private float clickItemTime;

    /// <param name="time">How long the press must last to show the description.</param>
    public void OnClickSelectItemDown(float time)
    {
        if (!isPossibleSelect)
            return;

        clickItemTime = 0;
        isLBDown = true;
        StartRoutine(UpdateClickItemTime(time), nameof(UpdateClickItemTime));
    }

    public void OnClickSelectItemUp()
    {
        // A press also ends when the window loses focus or another screen has come over the reel. That is no choice.
        bool isPick = isPossibleSelect && isLBDown && !isShowTooltip && !App.IsInBackground && HitTest.IsReachable(objMask);
        EndPress();
        if (isPick)
            EndCallback?.Invoke(SkillInfo);
    }

    private IEnumerator<Wait> UpdateClickItemTime(float time)
    {
        for (clickItemTime += Time.Delta; time > 0 && clickItemTime <= time; clickItemTime += Time.Delta)
            yield return Wait.NextFrame;

        isShowTooltip = true;
        clickItemTime = 0;
        UIManager.Inst.ShowTooltip(SkillDisplay.Description(SkillInfo.Index));
    }

    private void EndPress()
    {
        StopRoutine(nameof(UpdateClickItemTime));
        if (isShowTooltip)
            UIManager.Inst.HideTooltip();
        isLBDown = isShowTooltip = false;
    }
}
