namespace Brackwen.TBL.Rules;

/// <summary>A family of rules. It passes over whatever another family reports as missing.</summary>
public interface IRules
{
    void Check();
}
