/*
 * Runs each GET on a worker and lets the caller poll for its end. Get hands the limits of that
 * moment to a Download, which starts Fetch if the address parses. Fetch blocks its worker and sets
 * Body and Error, to be read once IsDone is true; Dispose cancels the token that Fetch watches.
 */
namespace Veltrop.Platform;

/// <summary>Speaks HTTP on a worker, within limits of time and size.</summary>
public sealed class LocalHttpClient : IHttpClient
{
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    public int ByteLimit { get; set; } = 2 << 20;

    /// <summary>While set, every new request fails as if the machine were offline.</summary>
    public bool Fails { get; set; }

    public IDownload Get(string address) => new Download(Fails ? null : address, TimeLimit, ByteLimit);

    private sealed class Download : IDownload
    {
        private readonly CancellationTokenSource _givenUp = new();
        private readonly long _startFrame = Time.Frame;
        private readonly IWork? _work;

        public Download(string? address, TimeSpan timeLimit, int byteLimit)
        {
            var token = _givenUp.Token;
            if (WebAddress.TryParse(address, out var uri))
                _work = Runtime.Current.Workers.Start(() => Fetch(uri, timeLimit, byteLimit, token));
        }

        /// <summary>
        /// A request without work is done too, but not in the frame that began it: begun in frame
        /// 7, it is done in frame 8 at the earliest.
        /// </summary>
        public bool IsDone => Time.Frame > _startFrame && _work is null or { IsDone: true };

        /// <summary>
        /// Set from the start, so that a request that never gets a worker already carries its
        /// error; Fetch clears it only after the body is in.
        /// </summary>
        public string? Error { get; private set; } = "The address cannot be reached.";

        public byte[] Body { get; private set; } = [];

        public void Dispose() => _givenUp.Cancel();

        private void Fetch(Uri address, TimeSpan timeLimit, int byteLimit, CancellationToken token)
        {
            try
            {
                using var client = new HttpClient { Timeout = timeLimit, MaxResponseContentBufferSize = byteLimit };
                Body = client.GetByteArrayAsync(address, token).GetAwaiter().GetResult();
                Error = null;
            }
            catch (HttpRequestException failure) when (failure.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
            {
                Error = $"it is larger than {byteLimit} bytes";
            }
            catch (TaskCanceledException) when (!token.IsCancellationRequested)
            {
                // HttpClient reports its own timeout as a cancelled task; an uncancelled token
                // tells it from a Dispose, which falls to the last handler.
                Error = $"it did not come within {timeLimit.TotalSeconds:0.###} s";
            }
            catch (Exception failure) when (
                failure is HttpRequestException or OperationCanceledException or IOException or UriFormatException)
            {
                Error = failure.Message;
            }
        }
    }
}
