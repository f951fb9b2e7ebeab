namespace Brackwen.Engine;

/// <summary>
/// Plain buttons for developers' tools, over every other canvas. A pass names all of them anew in each frame, and those
/// that it leaves out disappear.
/// </summary>
public sealed class ImmediateGui(Action<ImmediateGui> pass) : Component, ILateFrame
{
    private static readonly Color Normal = Color.Hex(0x202028, 0.85f);
    private static readonly Color Hovered = Color.Hex(0x505068, 0.95f);

    private readonly List<Slot> slots = [];
    private Transform canvas = null!;
    private int used;

    public void OnLateFrame()
    {
        used = 0;
        pass(this);
        for (int i = used; i < slots.Count; i++)
        {
            slots[i].ClickedText = null;
            slots[i].Face.SceneObject.SetActive(false);
        }
    }

    /// <summary>Shows a button for this frame, and tells whether it was clicked since the last pass.</summary>
    /// <param name="topLeft">In screen points from the top left of the screen.</param>
    public bool Button(Vector2 topLeft, Vector2 size, string text, int fontSize)
    {
        if (used == slots.Count)
            slots.Add(new Slot(canvas));

        var slot = slots[used++];
        slot.Face.SceneObject.SetActive(true);
        slot.Face.Rect.AnchoredPosition = topLeft with { Y = -topLeft.Y };
        slot.Face.Rect.SizeDelta = size;
        slot.Face.Color = slot.Button.IsHovered ? Hovered : Normal;
        (slot.Caption.Text, slot.Caption.FontSize) = (text, fontSize);

        // The slot may have shown another button when it was clicked.
        bool wasClicked = slot.ClickedText == text;
        slot.ClickedText = null;
        return wasClicked;
    }

    protected override void OnCreate()
    {
        canvas = SceneObject.CreateRect(nameof(ImmediateGui)).Transform;
        canvas.SetParent(Transform);
        canvas.SceneObject.Add(new Canvas { Order = int.MaxValue });
    }

    private sealed class Slot
    {
        public Slot(Transform canvas)
        {
            Face = SceneObject.CreateRect("GuiButton").Add(new Image { TakesPointer = true });
            Face.Rect.AnchorMin = Face.Rect.AnchorMax = Face.Rect.Pivot = Vector2.UnitY;
            Face.Transform.SetParent(canvas);

            Caption = SceneObject.CreateRect("Text").Add(new Label { Wrap = true });
            (Caption.Rect.AnchorMin, Caption.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            Caption.Transform.SetParent(Face.Transform);

            Button = Face.SceneObject.Add<Button>();
            Button.Clicked += () => ClickedText = Caption.Text;
        }

        public Image Face { get; }

        public Label Caption { get; }

        public Button Button { get; }

        public string? ClickedText { get; set; }
    }
}
