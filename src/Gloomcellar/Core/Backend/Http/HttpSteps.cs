namespace KOB.Http;

public static class HttpSteps
{
    /// <summary>Sends the request and hands over its answer in a later frame. Stopping the routine gives it up.</summary>
    public static IEnumerator<Wait> Send(this IHttpTransport transport, HttpRequest request, Action<HttpAnswer> onAnswer)
    {
        using var abandon = new CancellationTokenSource();
        var sending = transport.SendAsync(request, abandon.Token);
        try
        {
            do
            {
                yield return Wait.NextFrame;
            }
            while (!sending.IsCompleted);
        }
        finally
        {
            abandon.Cancel();
        }

        onAnswer(sending.GetAwaiter().GetResult());
    }
}
