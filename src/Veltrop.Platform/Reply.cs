namespace Veltrop.Platform;

/// <summary>An answer that arrives on the main thread in the next frame, unless it is disposed first.</summary>
internal sealed class Reply : IDisposable
{
    private Action? _answer;

    private Reply(Action answer) => _answer = answer;

    public static Reply Later(Action answer)
    {
        var reply = new Reply(answer);
        Runtime.Current.Post(() => reply._answer?.Invoke());
        return reply;
    }

    public void Dispose() => _answer = null;
}
