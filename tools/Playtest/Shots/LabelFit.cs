namespace Brackwen.Playtest;

/// <summary>Finds the texts that leave their label, or stay inside it only by shrinking until they are hard to read.</summary>
public static class LabelFit
{
    /// <summary>A font size in screen points.</summary>
    private const int SmallestLegible = 16;

    public static IEnumerable<string> MisfitsOnShow() => Scenes.FindAll<Label>().Select(MisfitOf).OfType<string>();

    /// <summary>Null when the text fits.</summary>
    public static string? MisfitOf(Label label)
    {
        string? problem = label.Overflows ? "overflows"
            : label.FittedSize < Math.Min(label.FontSize, SmallestLegible) ? $"shrinks to size {label.FittedSize} in"
            : null;
        return problem is null ? null : $"\"{label.Text.Replace("\n", @"\n")}\" {problem} {label.SceneObject}";
    }
}
