namespace Brackwen.Game.Tests;

public static class Wounds
{
    /// <summary>The hit points that a character has lost, without the noise of single precision.</summary>
    public static float Lost(this Character character) => MathF.Round(character.MaxHp - character.Hp, 2);
}
