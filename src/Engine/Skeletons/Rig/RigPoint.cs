namespace Brackwen.Engine;

public sealed record RigPoint(string Name, int Bone, float X, float Y);
