using Brackwen.Data;

namespace Brackwen;

/// <summary>The player as the handlers of requests see them.</summary>
public interface IUserBase
{
    Account? Doc { get; }

    TBL.Reader? TBL { get; }

    DateTime Now { get; }

    /// <summary>A new identifier at every read, which edits <see cref="Doc"/>.</summary>
    string UUID { get; }

    /// <summary>The next seeded number of the named cursor, which edits <see cref="Doc"/>.</summary>
    int GetNext(string key);
}
