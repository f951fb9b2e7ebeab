namespace Brackwen;

/// <summary>Never changes the clip by itself.</summary>
public sealed class LobbyPCAnimController : PCAnimController
{
    public override void ToWork()
    {
    }
}
