using System.Globalization;
using Brackwen.Data;

namespace Brackwen.DataHelper;

/// <summary>Issues identifiers from the user's clock and a counter that is kept in the account document.</summary>
public static class UUID
{
    public enum Type
    {
        NONE = 0,
    }

    /// <summary>The time stamp, the kind in two digits and the count within that second in four. It edits the document.</summary>
    public static string Get(IUserBase user, Type type)
    {
        var doc = user.Doc ?? throw new InvalidOperationException("The user has no account document.");
        doc.UUID ??= new Account.CUUID();

        var state = doc.UUID;
        long stamp = long.Parse(user.Now.ToString("yyMMddHHmmss", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        if (stamp != state.Idx)
        {
            state.Idx = stamp;
            state.Next = 0;
        }

        state.Next++;
        return FormattableString.Invariant($"{state.Idx}{(int)type:00}{state.Next:0000}");
    }
}
