namespace Brackwen.Net.Api;

/// <summary>Serves the account messages.</summary>
public interface IAccountImpl
{
    AccountInit.Ack? AccountInit(AccountInit.Req req, IUserBase user);
}
