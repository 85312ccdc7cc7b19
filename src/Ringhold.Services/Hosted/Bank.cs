namespace Ringhold.Services;

/// <summary>The virtual currencies.</summary>
internal sealed class Bank(ProfileDatabase database, PlayerStore player, ServiceSettings settings, TimeProvider clock)
{
    // The Unix time up to which energy has been paid. It never goes back, so a clock that does gains nothing; but
    // one that lies more than a day behind it starts it afresh, or a single start far ahead would stop the refill.
    private const string EnergyPaidUntil = "energy paid until";
    private const int SecondsPerDay = 24 * 60 * 60;

    /// <summary>The last second that a date can hold. A time outside 1970 to then was never the game's.</summary>
    private static readonly long LastSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public Dictionary<string, int> GetBalances()
    {
        RefillEnergy();
        return settings.StartingBalances.Keys.ToDictionary(code => code, BalanceOf);
    }

    /// <summary>
    /// When the next point of energy comes, by currency code, as the hosted backends tell it; nothing at the cap.
    /// Read just after <see cref="GetBalances"/>, which has paid what was due.
    /// </summary>
    public Dictionary<string, CurrencyRecharge> GetRechargeTimes()
    {
        var (code, cap, secondsPerPoint) = settings.Energy;
        if (BalanceOf(code) >= cap || PaidUntil() is not { } paidUntil)
        {
            return [];
        }

        var next = DateTimeOffset.FromUnixTimeSeconds(paidUntil + secondsPerPoint);
        var seconds = (int)Math.Max(0, Math.Ceiling((next - clock.GetUtcNow()).TotalSeconds));
        return new() { [code] = new CurrencyRecharge(seconds, next.UtcDateTime, cap) };
    }

    /// <summary>Adds a signed amount and returns the new balance.</summary>
    public int Change(string code, int amount)
    {
        if (!settings.StartingBalances.ContainsKey(code))
        {
            throw new CallFailedException($"There is no currency \"{code}\".");
        }

        if (code == settings.Energy.Code)
        {
            RefillEnergy();
        }

        var balance = (long)BalanceOf(code) + amount;
        if (balance is < 0 or > int.MaxValue)
        {
            var problem = balance < 0 ? "is too low" : "would overflow";
            throw new CallFailedException($"The balance of {code} {problem}.", BackendErrorKind.Refused);
        }

        Store(code, balance);
        return (int)balance;
    }

    /// <summary>A balance that cannot be read starts afresh, as a new account's.</summary>
    private int BalanceOf(string code) =>
        database.Amount("balances", "code", "amount", code) ?? settings.StartingBalances[code];

    private long? PaidUntil() => player.GetCounter(EnergyPaidUntil, 0, LastSecond);

    private void Store(string code, long balance) =>
        database.Execute("REPLACE INTO balances VALUES ($0, $1)", code, balance);

    private void RefillEnergy()
    {
        var (code, cap, secondsPerPoint) = settings.Energy;
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var paidUntil = PaidUntil() ?? now;
        if (paidUntil - now > SecondsPerDay)
        {
            database.Warn($"The clock is more than a day behind the energy paid until "
                + $"{DateTimeOffset.FromUnixTimeSeconds(paidUntil):u}; energy refills from now, with nothing for the gap.");
            paidUntil = now;
        }
        var balance = BalanceOf(code);
        var points = Math.Clamp((now - paidUntil) / secondsPerPoint, 0, Math.Max(0, cap - balance));
        if (points > 0)
        {
            Store(code, balance + points);
        }

        // Time spent at the cap is not saved up; a started period is.
        var isFull = balance + points >= cap;
        player.SetCounter(EnergyPaidUntil, isFull ? Math.Max(now, paidUntil) : paidUntil + points * secondsPerPoint);
    }
}

/// <summary>The next refill of a currency that refills by itself.</summary>
/// <param name="SecondsToRecharge">Whole seconds until then, rounded up.</param>
/// <param name="RechargeTime">Its moment, in UTC.</param>
/// <param name="RechargeMax">The balance up to which it refills.</param>
internal sealed record CurrencyRecharge(int SecondsToRecharge, DateTime RechargeTime, int RechargeMax);
