/*
 * Starts a rendered game with the named scene, or without one and then fills it through Stage with
 * a camera, a canvas and the templates. It then runs the game to each requested time in turn and
 * saves a picture there. Errors logged on the way are printed and do not change the exit code.
 */
namespace Brackwen.Playtest;

/// <summary>Takes pictures of a scene, or of templates on an empty stage.</summary>
public static class LookCommand
{
    public const string Usage = "look SCENE|TEMPLATE[@X,Y][+...] PNG [SECONDS[,...]] [CAMERA_X] [WIDTHxHEIGHT]";

    /// <summary>With several times, each picture's name gets its number.</summary>
    public static int Run(string subject, string png, string[] options)
    {
        float[] times = Numbers(options.ElementAtOrDefault(0) ?? "0.5");
        // Only Stage reads this, so it has no effect on a scene.
        float cameraX = float.Parse(options.ElementAtOrDefault(1) ?? "0");
        int[] size = [.. (options.ElementAtOrDefault(2) ?? "1280x720").Split('x').Select(int.Parse)];

        using var game = new RenderedGame();
        bool isScene = game.Catalog.HasScene(subject);
        game.Start(isScene ? subject : null);
        if (!isScene)
            Stage(subject.Split('+'), cameraX);

        game.Frame();
        foreach (var (index, time) in times.Index())
        {
            // Times count from the game's clock, not from the previous picture, so they must
            // ascend: for "0.5,2" the second run lasts about 1.5.
            game.Run(time - (float)Time.RealTime);
            // With two times, "a.png" becomes "a.0.png" and "a.1.png".
            game.SaveShot(times.Length == 1 ? png : Path.ChangeExtension(png, $"{index}.png"), size[0], size[1]);
        }

        // A template on its own may miss the scene that it expects, and still be worth a look.
        game.Log.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        // A LogCapture throws on disposal while it still holds errors, so the printed ones are
        // taken out first.
        game.Log.Errors.Clear();
        return 0;
    }

    private static float[] Numbers(string list) => [.. list.Split(',').Select(float.Parse)];

    private static void Stage(string[] templates, float cameraX)
    {
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vector3(cameraX, 0, 0);
        camera.Add(new Camera());
        var canvas = SceneObject.CreateRect("Canvas");
        canvas.Add(new Canvas());

        foreach (string[] parts in templates.Select(template => template.Split('@')))
        {
            var placed = Resources.Require<Template>(parts[0]).Instantiate();
            placed.SetActive(true);
            if (placed.Transform is RectTransform)
                placed.Transform.SetParent(canvas.Transform);

            var z = placed.Transform.LocalPosition.Z;
            // "Name@2,1" goes to (2, 1) and keeps its own depth. Without a point, a figure stands
            // at the camera's X on the characters' height, while backgrounds and canvas items stay
            // where their template puts them.
            if (parts is [_, var point] && Numbers(point) is [var x, var y])
                placed.Transform.LocalPosition = new Vector3(x, y, z);
            else if (placed.Transform is not RectTransform && !parts[0].StartsWith("BG/", StringComparison.Ordinal))
                placed.Transform.LocalPosition = new Vector3(cameraX, GameInfo.CHARACTER_Y_POS, z);
        }
    }
}
