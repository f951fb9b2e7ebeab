namespace Brackwen;

/// <summary>Hears of one stored value that did not fit: where it was, what it was and what stands in its place.</summary>
internal delegate void Misfit(string field, string stored, string sound);
