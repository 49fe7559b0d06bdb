/*
 * Fetches an address as text through one HttpClient, which is kept until Dispose, and turns the
 * listed failures into null instead of an exception.
 */
using Gildfen.Engine.Seams;

namespace Gildfen.Services.Network;

/// <summary>The real network. No answer can hold a request longer than the time-out or fill the memory.</summary>
public sealed class HttpGetter(TimeSpan timeout) : IHttp, IDisposable
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes. A larger body makes the client throw an
    /// HttpRequestException, so the caller gets null.
    /// </summary>
    private const int LargestAnswerBytes = 1 << 20;

    private readonly HttpClient _client = new() { Timeout = timeout, MaxResponseContentBufferSize = LargestAnswerBytes };

    public HttpGetter()
        : this(TimeSpan.FromSeconds(8))
    {
    }

    public async Task<string?> GetAsync(string address)
    {
        // A time-out surfaces as an OperationCanceledException and a status such as 404 as an
        // HttpRequestException; both give null, so callers cannot tell them apart.
        try
        {
            return await _client.GetStringAsync(new Uri(address)).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException
            or UriFormatException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose() => _client.Dispose();
}
