using System.Text.Json;

namespace Ringhold.Services;

/// <summary>The content of <c>data/services.json</c>.</summary>
/// <param name="TitleId">The game's name on the hosted backend.</param>
/// <param name="PingAddress">A host to ping, or <see cref="PingService.LocalAddress"/>.</param>
/// <param name="StartingBalances">Every currency that the backend keeps, with a new account's balance.</param>
/// <param name="Energy">The one currency that refills.</param>
public sealed record ServiceSettings(
    string TitleId,
    string PingAddress,
    IReadOnlyDictionary<string, int> StartingBalances,
    EnergyRule Energy)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    internal static ServiceSettings Read(string dataDirectory)
    {
        var settings = ReadFile<ServiceSettings>(dataDirectory, "services.json");
        return settings.Energy.SecondsPerPoint > 0 && settings.StartingBalances.ContainsKey(settings.Energy.Code)
            ? settings
            : throw new ProfileException(
                "data/services.json cannot be used: energy needs a starting balance and a period above zero.");
    }

    internal static T ReadFile<T>(string dataDirectory, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(dataDirectory, name)), Format)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ProfileException($"data/{name} cannot be used: {exception.Message}", exception);
        }
    }
}

/// <summary>A balance below <paramref name="Cap"/> gains a point each period, also while the game is closed.</summary>
public sealed record EnergyRule(string Code, int Cap, int SecondsPerPoint);
