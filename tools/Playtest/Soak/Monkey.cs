namespace Brackwen.Playtest;

/// <summary>Input without sense. Call <see cref="Act"/> before each frame. It leaves the developer's overlay alone.</summary>
internal sealed class Monkey(Random dice)
{
    private static readonly Key[] WalkingKeys = [Key.Left, Key.Right, Key.A, Key.D];
    private static readonly string[] Exits = ["GOBattleBtn", "Btn_Main", "GOCloseBtn", "Backdrop"];
    private static readonly string[] WayToALanguage = ["OptionBtn", "GOLanguageBtn", "GOBGOff", "GOOkBtn"];

    private readonly HashSet<Key> heldKeys = [];

    /// <summary>The chance of doing something in a frame: from an idle hand to a drumming one.</summary>
    private readonly float temper = MathF.Pow(0.02f, dice.NextSingle());

    /// <summary>It seldom aims at a way out, and so gets to the screens that lie deep.</summary>
    private readonly bool isCurious = dice.Next(3) > 0;

    /// <summary>In the lobby it heads for the choice of language, which chance alone would seldom reach.</summary>
    private readonly bool isLinguist = dice.Next(6) == 0;

    private SceneObject? lastCanvas;
    private Vector2 point;
    private bool isDown;
    private bool hasFocus = true;

    /// <param name="hasScreenOpened">In the last frame.</param>
    public void Act(bool hasScreenOpened)
    {
        if (!hasFocus && dice.Next(20) == 0)
            SetFocus(true);

        // Faults hide in the one frame between two screens, so it is quick there. It is slow in front of a video, or hardly
        // one would be watched to its end.
        var canvas = Scenes.Roots.LastOrDefault(root => root.Get<Canvas>() is not null);
        bool isBetween = hasScreenOpened || canvas != lastCanvas;
        lastCanvas = canvas;
        bool isVideoShowing = App.IsInBackground && hasFocus;
        float chance = isBetween ? 0.5f : isVideoShowing ? 0.02f : temper;
        if (dice.NextSingle() >= chance)
            return;

        do
            DoSomething();
        while (dice.Next(3) == 0);
    }

    public void LetGo()
    {
        SetButton(false);
        foreach (var key in heldKeys)
            Input.QueueKey(key, isDown: false);
        heldKeys.Clear();
        if (!hasFocus)
            SetFocus(true);
    }

    private void DoSomething()
    {
        switch (dice.Next(100))
        {
            case < 35:
                Click(OnAWidget());
                break;
            case < 43:
                Click(OnAWidget());
                Click(point);
                break;
            case < 50:
                Click(point);
                break;
            case < 58:
                Click(Anywhere());
                break;
            case < 71:
                Hold(OnAWidget());
                break;
            case < 76:
                SetButton(false);
                break;
            case < 80:
                point = Anywhere();
                Input.QueueMove(point);
                break;
            case < 83:
                Input.QueueWheel(dice.Next(-5, 6));
                break;
            case < 93:
                Toggle(WalkingKeys[dice.Next(WalkingKeys.Length)]);
                break;
            case < 97:
                Toggle(Key.Back);
                if (dice.Next(4) > 0)
                    Toggle(Key.Back);
                break;
            default:
                SetFocus(!hasFocus);
                break;
        }
    }

    private void Click(Vector2 where)
    {
        Hold(where);
        SetButton(false);
    }

    private void Hold(Vector2 where)
    {
        SetButton(false);
        point = where;
        SetButton(true);
    }

    private void SetButton(bool down)
    {
        if (isDown == down)
            return;
        isDown = down;
        Input.QueueButton(point, down);
    }

    private void SetFocus(bool focused)
    {
        hasFocus = focused;
        Input.QueueFocus(focused);
    }

    private void Toggle(Key key)
    {
        bool wasHeld = heldKeys.Remove(key);
        if (!wasHeld)
            heldKeys.Add(key);
        Input.QueueKey(key, isDown: !wasHeld);
    }

    // A little beyond the picture too, where a window has its bars.
    private Vector2 Anywhere() => Screen.Size * (new Vector2(dice.NextSingle(), dice.NextSingle()) * 1.1f - new Vector2(0.05f));

    /// <summary>Mostly one that can be reached; else a covered one, which an earlier event of the frame may uncover.</summary>
    private Vector2 OnAWidget()
    {
        List<SceneObject> widgets = [];
        foreach (var root in Scenes.Roots.Where(root => root.Get<Canvas>() is not null))
            Collect(root);

        var shuffled = widgets.ToArray();
        dice.Shuffle(shuffled);
        if (isLinguist && Scenes.ActiveName == SceneNames.Lobby)
            shuffled = [.. shuffled.OrderBy(item => !WayToALanguage.Contains(item.Name))];
        var widget = dice.Next(8) == 0 ? shuffled.FirstOrDefault() : Array.Find(shuffled, HitTest.IsReachable);
        return widget is null ? Anywhere() : HitTest.CenterOf(widget);

        void Collect(SceneObject node)
        {
            if (!node.IsActive)
                return;
            if (node.Get<PointerTarget>() is not null && !(isCurious && Exits.Contains(node.Name) && dice.Next(10) > 0))
                widgets.Add(node);
            foreach (var child in node.Transform.Children)
                Collect(child.SceneObject);
        }
    }
}
