/*
 * Sends the player's progress steps to App.Host.Analytics, either as an event named after the step
 * or as a "select_content" event. Both ways first pass ClaimFunnel, which lets repeatable steps
 * through and checks once-only ones against the funnels list.
 */
namespace Brackwen;

public sealed partial class UserData
{
    /// <summary>
    /// The last pattern is a range over the enum's numeric values, so a member placed between its
    /// two ends becomes once-only too.
    /// </summary>
    public static bool CheckOnlyOnceFunnel(FUNNEL_TYPE type) =>
        type is FUNNEL_TYPE.LOAD_TABLE or FUNNEL_TYPE.TITLE
            or (>= FUNNEL_TYPE.FIRST_LOBBY_ENTER and <= FUNNEL_TYPE.FIRST_STAGE_CLEAR);

    public void SendFunnel(FUNNEL_TYPE type) => SendStep(type);

    public void SendFunnel(FUNNEL_TYPE type, string paramName, string paramValue) => SendStep(type, (paramName, paramValue));

    public void SendFunnelSC(FUNNEL_TYPE type, string param) => SendSelectContent(type, param);

    public void SendFunnelSC(FUNNEL_TYPE type, string param, string paramName, string paramValue) =>
        SendSelectContent(type, param, (paramName, paramValue));

    public void SendADFunnelSC(string adType) => SendFunnelSC(FUNNEL_TYPE.AD, adType);

    public void SendADFunnelSC(string adType, string paramName, string paramValue) =>
        SendFunnelSC(FUNNEL_TYPE.AD, adType, paramName, paramValue);

    private void SendStep(FUNNEL_TYPE type, params ReadOnlySpan<(string, string)> parameters)
    {
        if (ClaimFunnel(type))
            App.Host.Analytics.LogEvent(type.ToString(), parameters);
    }

    private void SendSelectContent(FUNNEL_TYPE type, string itemId, params ReadOnlySpan<(string, string)> more)
    {
        // The claim looks at the type alone: for a once-only type, a second item is dropped even
        // if its itemId differs.
        if (ClaimFunnel(type))
            App.Host.Analytics.LogEvent("select_content", [("content_type", type.ToString()), ("item_id", itemId), .. more]);
    }

    /// <summary>Whether a step may be sent now. A once-only step counts as sent from here on.</summary>
    private bool ClaimFunnel(FUNNEL_TYPE type)
    {
        if (!CheckOnlyOnceFunnel(type))
            return true;
        if (funnels.Contains((int)type))
            return false;

        // Stored as a number, so renumbering FUNNEL_TYPE would change what saved records mean.
        funnels.Add((int)type);
        return true;
    }
}
