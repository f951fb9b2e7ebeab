namespace Brackwen.TBL;

public sealed partial class Manager : Singleton<Manager>
{
    public Reader? Reader { get; set; }

    public Lang.Reader? Langs { get; set; }

    public bool IsLoaded => Reader is not null;
}
