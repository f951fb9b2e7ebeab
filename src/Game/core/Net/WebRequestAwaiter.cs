using System.Runtime.CompilerServices;

namespace Brackwen;

/// <summary>
/// Resumes the awaiting code when a request is done, well or badly: that code reads the outcome from the request.
/// </summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    private readonly WebRequest asyncOp;
    private Action? continuation;

    public WebRequestAwaiter(WebRequest asyncOp)
    {
        this.asyncOp = asyncOp;
        asyncOp.Completed += () => continuation?.Invoke();
    }

    public bool IsCompleted => asyncOp.IsDone;

    public void OnCompleted(Action continuation) => this.continuation = continuation;

    public void GetResult()
    {
    }
}
