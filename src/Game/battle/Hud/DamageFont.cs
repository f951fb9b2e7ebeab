namespace Brackwen;

/// <summary>The style of the floating numbers of one kind of hit on one kind of character.</summary>
public sealed record DamageFont(CHARACTER_TYPE CharType, DAMAGE_TYPE DamageType, int FontSize, Color FontColor);
