namespace Brackwen.Playtest;

/// <summary>The game has broken a rule that holds whatever the player does.</summary>
public sealed class SoakFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Unless(bool holds, string complaint)
    {
        if (!holds)
            throw new SoakFailure(complaint);
    }

    public static void UnlessEqual(long expected, long found, string what)
    {
        if (found != expected)
            throw new SoakFailure($"{what} is {found} and should be {expected}.");
    }
}
