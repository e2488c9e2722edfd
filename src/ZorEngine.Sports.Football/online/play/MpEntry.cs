namespace ZorEngine20.Online.Play;

/// <summary>
/// The online mode entered once and kept while its server answers. A server gone (a local one killed while the game
/// runs) is found or started again by the next entry, which logs in anew; until then the entry reads as offline.
/// </summary>
public sealed class MpEntry(Func<CancellationToken, Task<MpOnline?>> enter, HttpClient http)
{
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(2);

    private readonly Func<CancellationToken, Task<MpOnline?>> _enter = enter ?? throw new ArgumentNullException(nameof(enter));
    private readonly HttpClient _http = http ?? throw new ArgumentNullException(nameof(http));
    private Task<MpOnline?>? _entering;

    /// <summary>The online mode last entered, else null; kept while offline so the screens still show what was read.</summary>
    public MpOnline? Online => _entering is { IsCompletedSuccessfully: true } entered ? entered.Result : null;

    /// <summary>True after an entry failed or a check found the server gone, until an entry succeeds again.</summary>
    public bool IsOffline { get; private set; }

    /// <summary>
    /// The kept entry while its server answers, the one under way, else a new entry. Null when the login failed; a
    /// refused setting or an unreachable server faults the task.
    /// </summary>
    public async Task<MpOnline?> EnterAsync(CancellationToken cancel = default)
    {
        if (_entering is { IsCompleted: false } running)
        {
            return await running;
        }

        if (Online is { } kept && await AnswersAsync(kept.Server, cancel))
        {
            IsOffline = false;
            return kept;
        }

        _entering = EnterNewAsync(cancel);
        return await _entering;
    }

    /// <summary>Asks the kept entry's server whether it still answers; false, and offline, when it does not.</summary>
    public async Task<bool> CheckAsync(CancellationToken cancel = default)
    {
        if (Online is not { } kept)
        {
            return false;
        }

        IsOffline = !await AnswersAsync(kept.Server, cancel);
        return !IsOffline;
    }

    private async Task<MpOnline?> EnterNewAsync(CancellationToken cancel)
    {
        try
        {
            var online = await _enter(cancel);
            IsOffline = online is null;
            return online;
        }
        catch
        {
            IsOffline = true;
            throw;
        }
    }

    private async Task<bool> AnswersAsync(Uri server, CancellationToken cancel)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(PingTimeout);
        try
        {
            using var response = await _http.GetAsync(new Uri(server, LocalServerLocator.PingPath), timeout.Token);
            return response.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException && !cancel.IsCancellationRequested)
        {
            return false;
        }
    }
}
