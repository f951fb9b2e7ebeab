namespace Brackwen.Libs.Net;

/// <summary>Keeps a member out of the packed form only. <c>IgnoreDataMember</c> keeps it out of JSON as well.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotPackedAttribute : Attribute;
