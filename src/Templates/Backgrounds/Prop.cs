namespace Brackwen.Templates;

/// <summary>One sprite of a backdrop.</summary>
/// <param name="Quirk">From 0 to 1; keeps the prop's motions out of step with its neighbours'.</param>
internal readonly record struct Prop(SceneObject Node, float Quirk);
