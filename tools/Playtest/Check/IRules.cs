namespace Brackwen.Playtest;

/// <summary>A family of rules. It reports to <see cref="Content.Faults"/>, and passes over what another family reports as missing.</summary>
public interface IRules
{
    void Check();
}
