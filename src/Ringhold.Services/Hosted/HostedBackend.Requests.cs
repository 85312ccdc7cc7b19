using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Ringhold.Services;

public sealed partial class HostedBackend
{
    private List<Request>? batch;

    /// <summary>Raised for every call as it is made.</summary>
    public event Action<ServiceCall>? Called;

    /// <summary>
    /// Sends all calls that <paramref name="send"/> makes as one: either each succeeds, or each fails with the same
    /// error and nothing has changed.
    /// </summary>
    /// <param name="send">Makes the calls. It may return an error to call them off.</param>
    /// <param name="beforeReplies">Hears the outcome, null for success, ahead of the calls' own callbacks.</param>
    /// <param name="afterReplies">Hears it again after them.</param>
    public void SendTogether(
        Func<BackendError?> send,
        Action<BackendError?> beforeReplies,
        Action<BackendError?> afterReplies)
    {
        if (batch is not null)
        {
            throw new InvalidOperationException("Calls are being gathered already.");
        }

        var requests = batch = [];
        var error = new BackendError(nameof(SendTogether), BackendErrorKind.Function, "The calls were not sent.");
        try
        {
            error = send() ?? CarryOut(requests);
        }
        finally
        {
            batch = null;
            replies.Add(() => beforeReplies(error));
            requests.ForEach(request => Answer(request, error));
            replies.Add(() => afterReplies(error));
        }
    }

    private void SendAsPlayer(ServiceCall call, Action work, Action onSuccess, Action<BackendError> onError)
    {
        bool Work()
        {
            work();
            return true;
        }

        SendAsPlayer(call, Work, _ => onSuccess(), onError);
    }

    private void SendAsPlayer<T>(ServiceCall call, Func<T> work, Action<T> onSuccess, Action<BackendError> onError) =>
        Send(call, () => isLoggedIn ? work() : throw new CallFailedException("Not logged in."), onSuccess, onError);

    private void Send<T>(ServiceCall call, Func<T> work, Action<T> onSuccess, Action<BackendError> onError)
    {
        Action Work()
        {
            var result = work();
            return () => onSuccess(result);
        }

        Called?.Invoke(call);
        var request = new Request(call, Work, onError);
        if (batch is null)
        {
            Answer(request, CarryOut([request]));
        }
        else
        {
            batch.Add(request);
        }
    }

    private void Answer(Request request, BackendError? error) => replies.Add(() => request.Answer(error));

    private BackendError? CarryOut(List<Request> requests)
    {
        if (requests.Select(r => faults.ErrorFor(r.Call, isBackendCall: true)).FirstOrDefault(e => e is not null)
            is { } fault)
        {
            return fault;
        }

        var running = nameof(SendTogether);
        try
        {
            database.AllOrNothing(() => requests.ForEach(request =>
            {
                running = request.Call.Name;
                request.Run();
            }));
            return null;
        }
        catch (CallFailedException exception)
        {
            return new BackendError(running, exception.Kind, exception.Message);
        }
        catch (Exception exception) when (exception is JsonException or SqliteException or IOException)
        {
            return new BackendError(running, BackendErrorKind.Function, exception.Message);
        }
    }

    /// <summary>A call on its way. Its work returns the success callback, with the result bound to it.</summary>
    private sealed class Request(ServiceCall call, Func<Action> work, Action<BackendError> onError)
    {
        private Action? onSuccess;

        public ServiceCall Call => call;

        public void Run() => onSuccess = work();

        public void Answer(BackendError? error)
        {
            if (error is null)
            {
                onSuccess?.Invoke();
            }
            else
            {
                onError(error);
            }
        }
    }
}
