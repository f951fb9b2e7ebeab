namespace Brackwen.Engine;

/// <param name="Parts">The baked part for each of the rig's skins; <see cref="Rig.None"/> where the skin paints nothing.</param>
public sealed record RigAttachment(string Name, int[] Parts);
