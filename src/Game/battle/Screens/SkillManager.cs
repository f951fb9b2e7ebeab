namespace Brackwen;

/// <summary>Draws the skills that a level-up offers.</summary>
public sealed class SkillManager : Component;
