/*
 * Sets up a scene of a ground and a button, and logs clicks, key presses and moves to and from the
 * background. BuildScene puts the Echo component on the canvas root, where the engine's callbacks
 * reach it.
 */
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Desktop.Probe;

/// <summary>A blue screen with a red button in its top right quarter. It prints the input that reaches it.</summary>
internal sealed class Echo : Component, IEveryFrame, IBackgroundListener
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public static void BuildScene()
    {
        Screen.FrameCap = 40;
        var button = new Button();
        button.Clicked += () => Log.Info("click");
        CanvasRoot("Canvas", 0,
            Layer("Ground").With(new Image { Color = Color.Hex(0x0000ff) }),
            Area("Button", 100, 100).At(320, 180).With(new Image { Color = Color.Hex(0xff0000), TakesPointer = true }, button))
            .With(new Echo());
    }

    public void OnFrame()
    {
        // "ready" is logged once, after the sound has been started.
        if (Time.FrameNumber == 2)
        {
            var source = SceneObject.Add(new AudioSource { Clip = Resources.Require<AudioClip>("Sound/UI/button01_1") });
            source.Play();
            Log.Info("ready");
        }

        foreach (var key in Keys)
        {
            // Presses is a count, so a key pressed twice within a frame is logged twice.
            for (int presses = Input.Presses(key); presses > 0; presses--)
                Log.Info($"key {key}");
        }
    }

    public void OnBackground(bool isInBackground) => Log.Info(isInBackground ? "left" : "returned");
}
