using System.Runtime.InteropServices;

namespace Brackwen.Templates;

/// <summary>
/// Moves a floating number, as it appears, to the nearest place that no other covers. They all rise at one pace, so they
/// stay apart. When there is no such place, the larger numbers are the ones that show.
/// </summary>
internal sealed class NumberSpacing(Label label) : Component
{
    // Of the font size.
    private const float DigitWidth = 0.62f;
    private const float LineHeight = 0.9f;

    /// <summary>In pixels from where the game puts the number, best first. The lowest clear a small figure's bar.</summary>
    private static readonly Vector2[] Places =
    [
        new(0, 62), new(-42, 66), new(42, 66), new(0, 96), new(-46, 100), new(46, 100), new(-84, 70), new(84, 70),
        new(0, 132), new(-90, 106), new(90, 106), new(-50, 138), new(50, 138),
    ];

    private static readonly List<NumberSpacing> Showing = [];

    // The centres and sizes of those showing, side by side and read once as a number appears: nothing moves while it looks
    // for its place, and the search over them is the costly part of a hit that shows its number.
    private static readonly List<(Vector2 Centre, Vector2 Size)> Shown = [];

    private Vector2 size;

    static NumberSpacing() => App.Stopped += Showing.Clear;

    /// <summary>In the frame that all numbers share.</summary>
    private Vector2 Centre => CentreFrom(Transform.Parent!.LocalPosition);

    protected override void OnEnabled()
    {
        size = new Vector2(DigitWidth * label.Text.Length, LineHeight) * label.FontSize * label.Transform.LocalScale;
        Shown.Clear();
        foreach (var other in Showing)
            Shown.Add((other.Centre, other.size));
        var from = Transform.Parent!.LocalPosition;
        bool hasPlace = TakePlace(from, coverBelow: 0) || TakePlace(from, coverBelow: size.Y);
        label.SceneObject.SetActive(hasPlace);
        if (hasPlace)
            Showing.Add(this);
    }

    protected override void OnDisabled() => Showing.Remove(this);

    /// <param name="from">Where the number's panel stands, which does not move while it looks.</param>
    private Vector2 CentreFrom(Vector3 from) => (from + Transform.LocalPosition).AsVector2();

    /// <param name="coverBelow">Numbers that are less tall than this give way.</param>
    private bool TakePlace(Vector3 from, float coverBelow)
    {
        foreach (var place in Places)
        {
            Transform.LocalPosition = new Vector3(place, 0);
            var centre = CentreFrom(from);
            if (IsBlocked(centre, coverBelow))
                continue;

            // Going from the end, a number that gives way moves none of those still to be looked at.
            var shown = CollectionsMarshal.AsSpan(Shown);
            for (int i = Showing.Count - 1; i >= 0; i--)
            {
                if (Overlaps(centre, shown[i]))
                    Showing[i].GiveWay();
            }

            return true;
        }

        return false;
    }

    private bool IsBlocked(Vector2 centre, float coverBelow)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(Shown))
        {
            if (other.Size.Y >= coverBelow && Overlaps(centre, other))
                return true;
        }

        return false;
    }

    /// <param name="centre">Where this number would stand.</param>
    private bool Overlaps(Vector2 centre, in (Vector2 Centre, Vector2 Size) other) =>
        Vector2.LessThanAll(Vector2.Abs(centre - other.Centre), (size + other.Size) / 2);

    private void GiveWay()
    {
        label.SceneObject.SetActive(false);
        Showing.Remove(this);
    }
}
