/*
 * Makes two Foresight calls at the start and loads the title scene after one second.
 */
namespace Brackwen;

public sealed class LogoScene : BaseMono
{
    private const float ShowTime = 1;

    protected override void OnStart()
    {
        Foresight.Title();
        Foresight.AnyBattle();
        CallAfter(ShowTime, () => Scenes.Load(SceneNames.Title));
    }
}
