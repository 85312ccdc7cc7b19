using System.Text.Json;

namespace Ringhold.Game;

/// <summary>
/// A feature's state, kept as JSON under one key of the read-only player data. It is never written before it has been
/// read, failed reads and writes are repeated, and a stored text that does not parse is kept under another key.
/// </summary>
public sealed class SavedRecord<T>
    where T : new()
{
    private readonly string key;
    private readonly string? savedMessage;
    private readonly Queue<Action> awaitingLoad = new();
    private readonly Dictionary<string, string> setAside = [];

    /// <summary>Writes the latest value; the one chain of retries for all of the record's writes.</summary>
    private readonly Retry storing;
    private (Transaction Owner, T Value)? draft;
    private int revision;
    private int storedRevision;

    /// <param name="key">The key of the read-only player data.</param>
    /// <param name="savedMessage">Logged after each successful write.</param>
    public SavedRecord(string key, string? savedMessage = null)
    {
        this.key = key;
        this.savedMessage = savedMessage;
        storing = new Retry(_ => StoreLatest());
    }

    /// <summary>A new record until the stored one has been read.</summary>
    public T Value { get; private set; } = new();

    public bool IsLoaded { get; private set; }

    /// <summary>Raised when the record has been read, and after each change.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Makes the value of a read from the one in memory and the stored one, which by default wins.</summary>
    public Func<T, T, T> Merge { get; init; } = (_, stored) => stored;

    private static ServerFunctionHandler Server => ServerFunctionHandler.instance;

    /// <summary>Reads the record; call it at sign-in.</summary>
    public void Load(Action? onLoaded = null) => Retry.Send(retry =>
    {
        var revisionAsked = storedRevision;
        Server.GetPlayerReadOnlyData(
            [key],
            data =>
            {
                // An answer that is older than memory has nothing to tell.
                if (revision == revisionAsked)
                {
                    Adopt(data.GetValueOrDefault(key)?.Value);
                }

                onLoaded?.Invoke();
            },
            retry.Failed);
    });

    /// <summary>Runs the action now, or once the record has been read.</summary>
    public void WhenLoaded(Action action)
    {
        if (IsLoaded)
        {
            action();
        }
        else
        {
            awaitingLoad.Enqueue(action);
        }
    }

    /// <summary>
    /// Changes the record and stores it; before it has been read, the change waits. Inside a transaction the change
    /// reaches <see cref="Value"/> only if that succeeds: it is tried on a copy first, so it must touch nothing but its
    /// argument, and a record that has not been read refuses the transaction.
    /// </summary>
    public void Change(Action<T> change) => Replace(value =>
    {
        change(value);
        return value;
    });

    /// <summary>As <see cref="Change"/>, for a change that makes a new value.</summary>
    public void Replace(Func<T, T> change)
    {
        if (Transaction.Gathering is { } transaction)
        {
            Stage(transaction, change);
            return;
        }

        WhenLoaded(() =>
        {
            Value = change(Value);
            Save();
            Changed.Raise();
        });
    }

    /// <summary>Stores <see cref="Value"/> as it is, outside any transaction, if it has been read.</summary>
    public void Save()
    {
        if (IsLoaded)
        {
            revision++;
            StoreLatest();
        }
    }

    private void Stage(Transaction transaction, Func<T, T> change)
    {
        if (!IsLoaded)
        {
            Transaction.RefuseForNow($"\"{key}\" has not been read yet.");
            return;
        }

        var changed = change(draft is var (owner, value) && owner == transaction ? value : Parse(ToJson(Value)));
        draft = (transaction, changed);
        var revisionSent = revision;
        Write(changed, onStored: null, onError: null);
        transaction.WhenApplied(() =>
        {
            Value = change(Value);

            // What was saved apart while the transaction ran has still to be written.
            var isStored = revision == revisionSent || revision == storedRevision;
            revision++;
            storedRevision = isStored ? revision : storedRevision;
            Changed.Raise();
        });
    }

    // While a transaction runs, memory lacks its changes, and writing it would undo them.
    private void StoreLatest() => Transaction.WhenSettled(() =>
    {
        var revisionSent = revision;
        if (storedRevision < revisionSent)
        {
            Write(
                Value,
                () =>
                {
                    storedRevision = Math.Max(storedRevision, revisionSent);
                    storing.Succeeded();
                },
                storing.Failed);
        }
    });

    private void Write(T value, Action? onStored, Action<BackendError>? onError) => Server.SetPlayerReadOnlyData(
        new Dictionary<string, string>(setAside) { [key] = ToJson(value) },
        () =>
        {
            setAside.Clear();
            onStored?.Invoke();
            if (savedMessage is not null)
            {
                Log.Info(savedMessage);
            }
        },
        onError);

    private void Adopt(string? text)
    {
        IsLoaded = true;
        try
        {
            Value = text is null ? Value : Merge(Value, Parse(text));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            var asideKey = $"{key}.unreadable.{Time.UtcNow:yyyyMMddHHmmss}";
            Log.Error($"The stored \"{key}\" cannot be read and is set aside as \"{asideKey}\": {exception.Message}");
            setAside[asideKey] = text ?? "";
            Save();
        }

        Changed.Raise();
        while (awaitingLoad.TryDequeue(out var action))
        {
            action();
        }
    }

    private static string ToJson(T value) => JsonSerializer.Serialize(value, ServerFunctionHandler.Json);

    private static T Parse(string text)
    {
        var value = JsonSerializer.Deserialize<T>(text, ServerFunctionHandler.Json)
            ?? throw new InvalidDataException("It is empty.");
        (value as IValidated)?.OnValidate();
        return value;
    }
}
