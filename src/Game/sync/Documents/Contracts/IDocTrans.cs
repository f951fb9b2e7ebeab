namespace Brackwen.Libs.Data;

/// <summary>A node that can have a change pending. Its root calls one of the two when the transaction ends.</summary>
public interface IDocTrans
{
    void Apply();

    void Restore();
}
