namespace Brackwen;

/// <summary>The player as the data routines see them: the tables, the seeds and the login.</summary>
public sealed partial class User : MonoSingleton<User>
{
    /// <summary>Refilled by every table load.</summary>
    public DataHelper.Seeds Seeds { get; set; } = [];

    /// <summary>The clock that stamps new ids.</summary>
    public DateTime Now { get; set; }

    public string? UserID { get; set; }

    public string? AuthToken { get; set; }

    public TBL.Reader? TBL => Brackwen.TBL.Manager.Inst.Reader;

    public TBL.Lang.Reader? Langs => Brackwen.TBL.Manager.Inst.Langs;
}
