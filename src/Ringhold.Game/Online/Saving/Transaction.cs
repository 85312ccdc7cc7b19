namespace Ringhold.Game;

/// <summary>
/// Changes on the backend that happen together or not at all: a price and its goods, a reward and its mark. Every call
/// that the body makes (wallet, gear, cooldowns, a <see cref="SavedRecord{T}.Change"/>) becomes part of it.
/// Transactions run one after the other, so each body sees what the ones before it have done.
/// </summary>
public sealed class Transaction
{
    private static readonly Queue<Transaction> Waiting = new();
    private static Transaction? running;

    private readonly Action body;
    private readonly Signal applied = new();
    private readonly Signal succeeded = new();
    private readonly Signal<BackendError> failed = new();
    private readonly Signal settled = new();
    private BackendError? refusal;

    private Transaction(Action body) => this.body = body;

    /// <summary>Whether the caller is inside a transaction's body.</summary>
    public static bool IsGathering => Gathering is not null;

    internal static Transaction? Gathering { get; private set; }

    /// <summary>
    /// Runs the body now, or as soon as the transactions before it have ended; inside another body it joins that one.
    /// Exactly one of the callbacks follows on a later frame, after those of the body's own calls.
    /// </summary>
    public static void Run(Action body, Action? onSuccess = null, Action<string>? onError = null) =>
        Attempt(body, onSuccess, error => onError?.Invoke(error.Message));

    /// <summary>As <see cref="Run"/>, with the whole error, which tells a refusal from a fault.</summary>
    public static void Attempt(Action body, Action? onSuccess, Action<BackendError> onFailure)
    {
        var transaction = Gathering ?? new Transaction(body);
        transaction.succeeded.Add(() => onSuccess?.Invoke());
        transaction.failed.Add(onFailure);
        if (IsGathering)
        {
            body();
            return;
        }

        Waiting.Enqueue(transaction);
        StartNext();
    }

    /// <summary>
    /// Names the refusals that a later try may not meet, such as a record that has not been read yet.
    /// </summary>
    public const string ForNow = nameof(Transaction) + " for now";

    /// <summary>From inside a body: calls the whole transaction off, for good.</summary>
    public static void Refuse(string reason) =>
        Gathering?.refusal ??= new BackendError(nameof(Transaction), BackendErrorKind.Refused, reason);

    /// <summary>From inside a body: calls the whole transaction off, for a reason that may pass.</summary>
    public static void RefuseForNow(string reason) =>
        Gathering?.refusal ??= new BackendError(ForNow, BackendErrorKind.Refused, reason);

    /// <summary>Runs the action now, or once the outcome of the running transaction is known.</summary>
    internal static void WhenSettled(Action action)
    {
        if (running is null)
        {
            action();
        }
        else
        {
            running.settled.Add(action);
        }
    }

    /// <summary>Brings memory up to date on success, before any callback can look at it.</summary>
    internal void WhenApplied(Action apply) => applied.Add(apply);

    private static void StartNext()
    {
        if (running is null && Waiting.TryDequeue(out running))
        {
            Online.Backend.SendTogether(running.Gather, running.Apply, running.End);
        }
    }

    private BackendError? Gather()
    {
        Gathering = this;
        try
        {
            body();
            return refusal;
        }
        finally
        {
            Gathering = null;
        }
    }

    private void Apply(BackendError? error)
    {
        if (error is null)
        {
            applied.Raise();
        }
    }

    private void End(BackendError? error)
    {
        running = null;
        settled.Raise();
        if (error is null)
        {
            succeeded.Raise();
        }
        else
        {
            ServerFunctionHandler.OnError(error);
            failed.Raise(error);
        }

        StartNext();
    }
}
