namespace Brackwen.Libs.Net;

/// <summary>Packs the members of this base class before those of the classes derived from it, not after them.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PackedFirstAttribute : Attribute;
