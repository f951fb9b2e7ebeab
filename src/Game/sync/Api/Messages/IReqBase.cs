/*
 * Exposes the identifier by which ApiMap.Parse picks the cast and handler.
 */
namespace Brackwen.Net.Api;

/// <summary>A request.</summary>
public interface IReqBase
{
    int MsgID { get; }
}
