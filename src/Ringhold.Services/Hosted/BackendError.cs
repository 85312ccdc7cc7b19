namespace Ringhold.Services;

public enum BackendErrorKind
{
    /// <summary>The call did not get through.</summary>
    Transport,

    /// <summary>The call arrived and could not be carried out.</summary>
    Function,

    /// <summary>Nothing is wrong with the backend: the player may not do this, for lack of funds, say.</summary>
    Refused,
}

/// <summary>Why a call failed. A failed call has changed nothing.</summary>
public sealed record BackendError(string Call, BackendErrorKind Kind, string Message)
{
    public string Report => $"{Call}: {Message}";
}

/// <summary>Ends the running call with an error.</summary>
internal sealed class CallFailedException(string message, BackendErrorKind kind = BackendErrorKind.Function)
    : Exception(message)
{
    public BackendErrorKind Kind => kind;
}
