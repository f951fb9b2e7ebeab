using Brackwen.Data;
using Brackwen.Net.Api;

namespace Brackwen;

public sealed partial class User : IUserBase
{
    /// <summary>The account document. To serve requests locally it must be an <see cref="AccountRoot"/>.</summary>
    public Account? Doc { get; set; }

    public List<AuthInfo>? AuthList { get; set; }

    public string UUID => DataHelper.UUID.Get(this, DataHelper.UUID.Type.NONE);

    public int GetNext(string key) => Seeds.GetNext(this, key);
}
