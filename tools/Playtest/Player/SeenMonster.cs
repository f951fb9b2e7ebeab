namespace Brackwen.Playtest;

/// <summary>A monster on its feet, as it looks.</summary>
/// <param name="IsHuge">It towers over the gunner.</param>
internal readonly record struct SeenMonster(float X, bool IsHuge, bool IsWindingUp);
