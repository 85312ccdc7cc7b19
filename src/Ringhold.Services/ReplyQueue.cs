using System.Runtime.ExceptionServices;

namespace Ringhold.Services;

/// <summary>Callbacks that wait for the next delivery, so that no reply ever arrives inside its call.</summary>
internal sealed class ReplyQueue
{
    private readonly Queue<Action> replies = new();

    public bool IsEmpty => replies.Count == 0;

    public void Add(Action reply) => replies.Enqueue(reply);

    /// <summary>Runs those that are waiting now and returns the first exception that one let out.</summary>
    public ExceptionDispatchInfo? Deliver()
    {
        ExceptionDispatchInfo? failure = null;
        for (var due = replies.Count; due > 0; due--)
        {
            try
            {
                replies.Dequeue()();
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        return failure;
    }
}
