using System.Diagnostics.CodeAnalysis;

namespace Brackwen.Engine;

public static class Destroyables
{
    /// <summary>A destroyed object counts as missing.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? item) => item is { IsDestroyed: false };
}
