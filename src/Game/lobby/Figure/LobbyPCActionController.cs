namespace Brackwen;

/// <summary>Neither walks, aims nor fires.</summary>
public sealed class LobbyPCActionController : PCActionController
{
    public override void ToWork()
    {
    }
}
