namespace Brackwen.Engine;

/// <param name="Ease">Shapes the way from the key before to this one.</param>
public readonly record struct RigKey(float Time, float Value, KeyEase Ease = KeyEase.Linear);
