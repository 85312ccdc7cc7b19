namespace Ringhold.Game;

/// <summary>
/// Something that the player takes with a tap. Its payment and its mark are one <see cref="Transaction"/>, so it can be
/// neither paid twice nor marked without being paid, and taps are ignored until the outcome is known.
/// </summary>
public sealed class Claim
{
    public bool IsPending { get; private set; }

    /// <summary>Grants a payout together with the changes that mark it as taken, and then shows it.</summary>
    public bool Pay(Payout payout, Action mark, Action? onPaid = null, Action<string>? onFailed = null) => Run(
        () =>
        {
            payout.Grant();
            mark();
        },
        () =>
        {
            payout.Show();
            onPaid?.Invoke();
        },
        onFailed);

    /// <summary>Runs a transaction unless the last one is still pending; false if the tap was ignored.</summary>
    public bool Run(Action payAndMark, Action? onPaid = null, Action<string>? onFailed = null)
    {
        if (IsPending)
        {
            return false;
        }

        IsPending = true;
        Transaction.Run(
            payAndMark,
            () =>
            {
                IsPending = false;
                onPaid?.Invoke();
            },
            message =>
            {
                IsPending = false;
                onFailed?.Invoke(message);
            });
        return true;
    }
}
