namespace Brackwen.Engine;

/// <summary>Places its object's active children in equal cells, row by row. Each child keeps its own size.</summary>
public sealed class GridLayout : Component, ILateFrame
{
    public required Vector2 Cell { get; init; }

    /// <summary>Cells in a row; all in one row by default.</summary>
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Where the rows lie in the rectangle, as fractions from its bottom left.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Makes the rectangle as tall as its rows, for the content of a <see cref="ScrollView"/>.</summary>
    public bool FitHeight { get; init; }

    public void OnLateFrame()
    {
        var children = Transform.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].SceneObject.IsActiveSelf ? 1 : 0;

        float height = MathF.Ceiling(count / (float)Columns) * Cell.Y;
        var rect = SceneObject.Rect;
        if (FitHeight)
            rect.SizeDelta = rect.SizeDelta with { Y = height };

        var bounds = rect.Bounds;
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (!children[i].SceneObject.IsActiveSelf)
                continue;

            var (row, column) = Math.DivRem(placed++, Columns);
            var block = new Vector2(Math.Min(Columns, count - row * Columns) * Cell.X, height);
            var corner = bounds.Min + (bounds.Size - block) * Alignment;
            var center = corner + new Vector2((column + 0.5f) * Cell.X, height - (row + 0.5f) * Cell.Y);
            children[i].LocalPosition = new Vector3(center, 0);
        }
    }
}
