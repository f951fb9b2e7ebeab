/*
 * Makes a WebRequest awaitable: await binds to GetAwaiter by its name.
 */
namespace Brackwen;

public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this WebRequest asyncOp) => new(asyncOp);
}
