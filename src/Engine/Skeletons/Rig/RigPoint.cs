namespace Brackwen.Engine;

/// <param name="Skin">When set, this is where an earlier point of the same name lies in that skin.</param>
public sealed record RigPoint(string Name, int Bone, float X, float Y, string? Skin = null);
