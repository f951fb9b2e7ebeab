namespace Brackwen.Playtest;

// Widgets are named by a path such as "OptionPopup/GOOkBtn", in which every step may skip levels.
public partial class HeadlessGame
{
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The active objects at a path, in tree order.</summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var found = Scenes.Roots.AsEnumerable();
        foreach (string name in path.Split('/'))
            found = found.SelectMany(item => item.SelfAndDescendants())
                .Where(item => item.IsActive && item.Name == name).Distinct();
        return found;
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"{path} is not showing.");

    public bool IsShowing(string path) => FindAll(path).Any();

    public string TextOf(string path) => Find(path).Require<Label>().Text;

    /// <summary>
    /// Clicks where a widget is drawn, as soon as nothing covers it. One that stays hidden or covered is a failure.
    /// </summary>
    public void Click(string path, float patience = 1)
    {
        Press(path, patience);
        Release();
    }

    public void Press(string path, float patience = 1)
    {
        // Like a person, it aims only at what has come to rest, more or less.
        const float restingSpeed = 80;
        Vector2? before = null;
        for (float spent = 0; spent <= patience; spent += Step)
        {
            Vector2? now = FindAll(path).FirstOrDefault(HitTest.IsReachable) is { } widget ? HitTest.CenterOf(widget) : null;
            if ((now - before)?.Length() <= restingSpeed * Step)
            {
                PressAt(now!.Value);
                return;
            }

            before = now;
            Frame();
        }

        throw new InvalidOperationException($"{path} is hidden or covered.");
    }

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        PointerPosition = point;
        Input.QueueButton(point, isDown: true);
        Frame();
    }

    public void MoveTo(Vector2 point)
    {
        PointerPosition = point;
        Input.QueueMove(point);
        Frame();
    }

    public void Release()
    {
        Input.QueueButton(PointerPosition, isDown: false);
        Frame();
    }

    public void Tap(Key key)
    {
        Input.QueueKey(key, isDown: true);
        SetKey(key, isDown: false);
    }

    public void SetKey(Key key, bool isDown)
    {
        Input.QueueKey(key, isDown);
        Frame();
    }

    public void SetFocus(bool hasFocus)
    {
        Input.QueueFocus(hasFocus);
        Frame();
    }

    /// <summary>Sits through the video that is showing, or closes it early.</summary>
    public void WatchVideo(bool toTheEnd = true)
    {
        Run(toTheEnd ? 5 : 1.5f);
        Videos.Finish(toTheEnd);
        Frame();
    }
}
