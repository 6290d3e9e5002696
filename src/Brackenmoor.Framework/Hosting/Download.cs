using System.Net.NetworkInformation;

namespace Brackenmoor.Framework.Hosting;

/// <summary>One HTTP GET, made on another thread. Whatever the server does, it ends in time and never throws.</summary>
public sealed class Download
{
    private const int MaxBytes = 8 << 20;
    private const int StatusOk = 200;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = MaxBytes }
    );

    private readonly Task _request;

    public Download(string address) => _request = Task.Run(() => Fetch(address));

    public bool IsDone => _request.IsCompleted;

    /// <summary>The HTTP status, or 0 if there was no answer.</summary>
    public int Status { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    public bool IsOk => Error is null && Status == StatusOk;
    public byte[] Bytes { get; private set; } = [];
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    public static bool IsLocal(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback;

    public static bool CanReach(string address) => IsLocal(address) || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The address over HTTPS, unless it is on this machine, where there is no wire to listen on.</summary>
    public static string Secure(string address) => IsLocal(address) ? address : address.Replace("http://", "https://");

    private async Task Fetch(string address)
    {
        try
        {
            using var response = await Client.Value.GetAsync(address);
            Status = (int)response.StatusCode;
            Bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }
}
