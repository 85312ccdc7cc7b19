/*
 * Defines the callbacks through which Advertising reports outcomes; those with empty bodies are
 * optional for a listener to implement.
 */
namespace Ringhold.Services;

public enum AdError
{
    InitializationFailed,
    /// <summary>
    /// ShowAd reports this before initialisation, whereas LoadAd reports InitializationFailed in
    /// the same state.
    /// </summary>
    NotInitialized,
    Unavailable,
}

public enum AdCompletion
{
    Skipped,
    Completed,
    Unknown,
}

/// <summary>Hears how the calls of <see cref="Advertising"/> end.</summary>
public interface IAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);

    void OnAdLoaded(string unitId)
    {
    }

    void OnAdFailedToLoad(string unitId, AdError error, string message);

    void OnAdShowFailure(string unitId, AdError error, string message);

    void OnAdShowStart(string unitId)
    {
    }

    void OnAdShowComplete(string unitId, AdCompletion completion);
}
