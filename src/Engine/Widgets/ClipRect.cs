namespace Brackwen.Engine;

/// <summary>Its object's descendants are drawn and take the pointer only inside the object's rectangle.</summary>
public sealed class ClipRect : Component;
