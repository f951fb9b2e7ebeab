using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Brackwen.Engine;

/// <summary>A name that can stand in a file path or a URL without changing where that leads.</summary>
public static partial class PlainName
{
    public static bool Is([NotNullWhen(true)] string? name) =>
        name is not null && Pattern().IsMatch(name) && !name.Contains("..");

    /// <summary>Gives the name back, or fails if it is not plain.</summary>
    public static string Require(string what, string? name) =>
        Is(name) ? name : throw new InvalidDataException(Refusal(what, name));

    public static string Refusal(string what, string? name) =>
        $"The {what} \"{name}\" is not a plain name (up to 64 letters, digits, '_', '-' and single dots).";

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]{0,63}\z")]
    private static partial Regex Pattern();
}
