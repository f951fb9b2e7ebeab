namespace Brackwen.Engine;

internal static class Guard
{
    /// <summary>Runs one callback. What it throws is logged, and the frame goes on.</summary>
    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
