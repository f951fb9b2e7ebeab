/*
 * Draws the cheat overlay and keeps the state that its battle and lobby buttons share. Creating
 * the instance attaches an ImmediateGui that calls Draw, which picks the set of buttons by the
 * active scene and draws none in other scenes. OnFrame times the right mouse button and flips
 * isCheatShow. DrawRow both draws the buttons and runs the clicked cheat, with this instance as
 * its argument.
 */
namespace Brackwen;

/// <summary>A developer's buttons over the battle and the lobby. Holding the right mouse button shows and hides them.</summary>
public sealed partial class CheatManager : MonoSingleton<CheatManager>, IEveryFrame
{
    private const float HoldTime = 3;
    private const float Gap = 10;

    private bool isCheatShow;
    private bool isSkillUI;
    private bool isRightDown;
    private double rightDownTime;

    private static UserData Player => UserData.Inst;

    /// <summary>
    /// Computed from the screen at each use, so the layout follows a change of its size.
    /// </summary>
    private static Vector2 ButtonSize => Screen.Size / 10;

    private static float ButtonPitch => ButtonSize.X + Gap;

    /// <summary>Calling it makes the overlay exist; there is nothing else to prepare.</summary>
    public void Init()
    {
    }

    public void OnFrame()
    {
        if (Input.WasPressed(Key.RightMouseButton))
        {
            isRightDown = true;
            rightDownTime = Time.Now;
        }
        if (Input.WasReleased(Key.RightMouseButton))
            isRightDown = false;
        // Pressed at 10.0, the button toggles the overlay on the first frame after 13.0; an
        // earlier release cancels it.
        if (isRightDown && Time.Now - rightDownTime > HoldTime)
        {
            isCheatShow = !isCheatShow;
            // Ends this hold, so that keeping the button down does not toggle again on the next
            // frame.
            isRightDown = false;
        }
    }

    protected override void OnCreateInstance() => SceneObject.Add(new ImmediateGui(Draw));

    private void Draw(ImmediateGui gui)
    {
        if (!isCheatShow)
            return;

        if (Scenes.ActiveName == SceneNames.Battle)
            DrawBattle(gui);
        else if (Scenes.ActiveName == SceneNames.Lobby)
            DrawLobby(gui);
    }

    /// <summary>
    /// A positive pitch lays the row out rightwards from the first corner, a negative one
    /// leftwards.
    /// </summary>
    private void DrawRow(ImmediateGui gui, (string Label, Action<CheatManager> Run)[] cheats, Vector2 first, float pitch)
    {
        for (int i = 0; i < cheats.Length; i++)
        {
            if (gui.Button(first + new Vector2(i * pitch, 0), ButtonSize, cheats[i].Label, (int)(ButtonSize.X * 40 / 192)))
                cheats[i].Run(this);
        }
    }
}
