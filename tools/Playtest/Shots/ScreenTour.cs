/*
 * Takes one running game from the logo to the camp. The steps share its save and scene, so their
 * order matters: each starts where the one before has left off.
 */
namespace Brackwen.Playtest;

/// <summary>Stops at every screen of the game, in one language.</summary>
public sealed partial class ScreenTour(HeadlessGame game, string language) : Tour(game)
{
    public override void Walk()
    {
        Game.Customize = host => host with { Videos = new Desktop.CardVideos() };
        Game.Start();
        Prefs.SetString("Lang", language);
        // Loaded only after the language is stored, so that the logo and all after it come up with
        // that setting.
        Load(SceneNames.Logo);
        Stop("logo", settle: 0.5f);
        WaitForTitle();
        Stop("title", settle: 1.5f);
        Game.Tap(Key.Back);
        Stop("quit");
        Game.Click("GONoBtn");
        Game.Click("Title");

        ChooseFirstSkill();
        Rescue();
        Pause();
        Fall();
        Win();
        VisitCamp();
    }
}
